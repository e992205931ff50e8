using System.Collections.Generic;

namespace Tamvoria.Banks.Generator;

/// <summary>One parsed question table: the class it fills and its rows in level and slot order.</summary>
internal sealed class BankTable
{
    public BankTable(string className, string namespaceName, string fieldPrefix, string initialiserPrefix, IReadOnlyList<int> sizes, IReadOnlyList<BankRow> rows)
    {
        ClassName = className;
        NamespaceName = namespaceName;
        FieldPrefix = fieldPrefix;
        InitialiserPrefix = initialiserPrefix;
        Sizes = sizes;
        Rows = rows;
    }

    public string ClassName { get; }

    public string NamespaceName { get; }

    public string FieldPrefix { get; }

    public string InitialiserPrefix { get; }

    public IReadOnlyList<int> Sizes { get; }

    public IReadOnlyList<BankRow> Rows { get; }
}
