using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;

namespace Tamvoria.Banks.Generator;

/// <summary>
/// Reads the question table format (docs/question-tables.md). Every fault is reported with its line;
/// a table with any fault yields no table at all, so a broken bank never compiles.
/// </summary>
internal static class BankTableParser
{
    private static readonly string[] s_keys = { "A", "B", "C", "D" };

    public static BankTable? Parse(string text, List<TableError> errors)
    {
        string? className = null, namespaceName = null, fieldPrefix = null, initialiserPrefix = null;
        List<int>? sizes = null;
        var rows = new List<BankRow>();
        int expectedLevel = 1, expectedSlot = 0;
        bool tableComplete = false;

        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int lineNumber = i + 1;
            string line = lines[i];
            if (line.IndexOf('\r') >= 0)
            {
                errors.Add(new TableError(lineNumber, "carriage return in the table (line feeds only)"));
                continue;
            }

            if (line.IndexOf('\t') >= 0)
            {
                errors.Add(new TableError(lineNumber, "literal TAB in the table (write \\t inside a text)"));
                continue;
            }

            string trimmed = line.Trim(' ');
            if (trimmed.Length == 0 || trimmed[0] == '#')
            {
                continue;
            }

            if (char.IsDigit(trimmed[0]))
            {
                if (className is null || namespaceName is null || fieldPrefix is null || initialiserPrefix is null || sizes is null)
                {
                    errors.Add(new TableError(lineNumber, "row before the header is complete (bank, namespace, fields, initialisers, sizes)"));
                    return null;
                }

                BankRow? row = ParseRow(line, lineNumber, errors);
                if (row is null)
                {
                    continue;
                }

                if (tableComplete || row.Level != expectedLevel || row.Slot != expectedSlot)
                {
                    errors.Add(new TableError(lineNumber, tableComplete
                        ? $"extra row {row.Level}/{row.Slot}: the table already holds every slot of its {sizes.Count} levels"
                        : $"row {row.Level}/{row.Slot} out of place: expected level {expectedLevel}, slot {expectedSlot}"));
                    continue;
                }

                rows.Add(row);
                expectedSlot++;
                if (expectedSlot == sizes[expectedLevel - 1])
                {
                    expectedSlot = 0;
                    expectedLevel++;
                    tableComplete = expectedLevel > sizes.Count;
                }

                continue;
            }

            ParseHeader(trimmed, lineNumber, errors, ref className, ref namespaceName, ref fieldPrefix, ref initialiserPrefix, ref sizes);
        }

        int lastLine = lines.Length > 1 && lines[lines.Length - 1].Length == 0 ? lines.Length - 1 : lines.Length;
        if (className is null || namespaceName is null || fieldPrefix is null || initialiserPrefix is null || sizes is null)
        {
            errors.Add(new TableError(1, "incomplete header: a table needs bank, namespace, fields, initialisers and sizes lines"));
            return null;
        }

        if (!tableComplete)
        {
            errors.Add(new TableError(lastLine, $"table ends early: level {expectedLevel}, slot {expectedSlot} is missing"));
        }

        return errors.Count == 0 ? new BankTable(className, namespaceName, fieldPrefix, initialiserPrefix, sizes, rows) : null;
    }

    private static void ParseHeader(string line, int lineNumber, List<TableError> errors, ref string? className, ref string? namespaceName, ref string? fieldPrefix, ref string? initialiserPrefix, ref List<int>? sizes)
    {
        int space = line.IndexOf(' ');
        string word = space < 0 ? line : line.Substring(0, space);
        string value = space < 0 ? string.Empty : line.Substring(space + 1).Trim(' ');
        switch (word)
        {
            case "bank" when IsIdentifier(value):
                className = value;
                break;
            case "namespace" when IsDottedName(value):
                namespaceName = value;
                break;
            case "fields" when IsIdentifier(value):
                fieldPrefix = value;
                break;
            case "initialisers" when IsIdentifier(value):
                initialiserPrefix = value;
                break;
            case "sizes":
                sizes = ParseSizes(value);
                if (sizes is null)
                {
                    errors.Add(new TableError(lineNumber, $"sizes must be N*COUNT or a comma list of positive numbers, not '{value}'"));
                }

                break;
            default:
                errors.Add(new TableError(lineNumber, $"not a header line or a row: '{line}'"));
                break;
        }
    }

    private static List<int>? ParseSizes(string value)
    {
        var sizes = new List<int>();
        int star = value.IndexOf('*');
        if (star >= 0)
        {
            if (!TryPositive(value.Substring(0, star), out int size) || !TryPositive(value.Substring(star + 1), out int count) || count > 40)
            {
                return null;
            }

            for (int i = 0; i < count; i++)
            {
                sizes.Add(size);
            }

            return sizes;
        }

        foreach (string part in value.Split(','))
        {
            if (!TryPositive(part.Trim(' '), out int size))
            {
                return null;
            }

            sizes.Add(size);
        }

        return sizes.Count is > 0 and <= 40 ? sizes : null;
    }

    private static bool TryPositive(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;

    private static BankRow? ParseRow(string line, int lineNumber, List<TableError> errors)
    {
        var fields = new List<string>();
        var quoted = new List<bool>();
        int pos = 0;
        while (true)
        {
            SkipBlanks(line, ref pos);
            if (pos < line.Length && line[pos] == '"')
            {
                string? textValue = ReadQuoted(line, ref pos, lineNumber, errors);
                if (textValue is null)
                {
                    return null;
                }

                fields.Add(textValue);
                quoted.Add(true);
            }
            else
            {
                int start = pos;
                while (pos < line.Length && line[pos] != '|' && line[pos] != ' ')
                {
                    pos++;
                }

                fields.Add(line.Substring(start, pos - start));
                quoted.Add(false);
            }

            SkipBlanks(line, ref pos);
            if (pos == line.Length)
            {
                break;
            }

            if (line[pos] != '|')
            {
                errors.Add(new TableError(lineNumber, $"expected '|' between columns at character {pos + 1}"));
                return null;
            }

            pos++;
        }

        if (fields.Count != 8)
        {
            errors.Add(new TableError(lineNumber, $"a row has 8 columns (level, slot, question, key, options A to D), this one has {fields.Count}"));
            return null;
        }

        if (quoted[0] || quoted[1] || !TryPositive(fields[0], out int level) || !int.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out int slot))
        {
            errors.Add(new TableError(lineNumber, "level and slot must be unquoted numbers (level from 1, slot from 0)"));
            return null;
        }

        for (int c = 2; c < 8; c++)
        {
            if (!quoted[c])
            {
                errors.Add(new TableError(lineNumber, $"column {c + 1} must be a quoted text"));
                return null;
            }
        }

        if (Array.IndexOf(s_keys, fields[3]) < 0)
        {
            errors.Add(new TableError(lineNumber, $"key \"{fields[3]}\" is not one of \"A\", \"B\", \"C\", \"D\""));
            return null;
        }

        return new BankRow(level, slot, new[] { fields[2], fields[3], fields[4], fields[5], fields[6], fields[7] });
    }

    private static string? ReadQuoted(string line, ref int pos, int lineNumber, List<TableError> errors)
    {
        var text = new StringBuilder();
        pos++;
        while (pos < line.Length)
        {
            char c = line[pos++];
            if (c == '"')
            {
                return text.ToString();
            }

            if (c != '\\')
            {
                text.Append(c);
                continue;
            }

            char escaped = pos < line.Length ? line[pos++] : '\0';
            switch (escaped)
            {
                case '"': text.Append('"'); break;
                case '\\': text.Append('\\'); break;
                case 'n': text.Append('\n'); break;
                case 't': text.Append('\t'); break;
                default:
                    errors.Add(new TableError(lineNumber, $"unknown escape '\\{escaped}' at character {pos} (only \\\" \\\\ \\n \\t)"));
                    return null;
            }
        }

        errors.Add(new TableError(lineNumber, "a quoted text is not closed"));
        return null;
    }

    private static void SkipBlanks(string line, ref int pos)
    {
        while (pos < line.Length && line[pos] == ' ')
        {
            pos++;
        }
    }

    private static bool IsIdentifier(string value)
    {
        if (value.Length == 0 || !(char.IsLetter(value[0]) || value[0] == '_'))
        {
            return false;
        }

        foreach (char c in value)
        {
            if (!(char.IsLetterOrDigit(c) || c == '_'))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsDottedName(string value)
    {
        foreach (string part in value.Split('.'))
        {
            if (!IsIdentifier(part))
            {
                return false;
            }
        }

        return true;
    }
}
