namespace Tamvoria.Banks.Generator;

/// <summary>A fault in a question table, with the 1-based line it was found on.</summary>
internal sealed class TableError
{
    public TableError(int line, string message)
    {
        Line = line;
        Message = message;
    }

    public int Line { get; }

    public string Message { get; }
}
