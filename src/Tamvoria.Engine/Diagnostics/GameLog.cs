namespace Tamvoria.Engine.Diagnostics;

/// <summary>
/// The one log every diagnostic line of the game goes to. Lines are kept in memory so tests can
/// read them; the host subscribes to <see cref="LineWritten"/> to send them to a file or a terminal.
/// Only the newest <see cref="Capacity"/> lines are kept, so a long session stays flat in memory.
/// </summary>
public sealed class GameLog
{
    public const int DefaultCapacity = 50_000;

    private readonly Queue<string> _lines = new();
    private readonly Lock _writing = new();

    public GameLog(int capacity = DefaultCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capacity);
        Capacity = capacity;
    }

    public event Action<string>? LineWritten;

    public int Capacity { get; }

    /// <summary>Every line written since start, including those no longer kept.</summary>
    public long TotalWritten { get; private set; }

    public IReadOnlyCollection<string> Lines => _lines;

    public void Write(string line)
    {
        ArgumentNullException.ThrowIfNull(line);

        // The desktop host writes from a second thread while its window opens.
        lock (_writing)
        {
            if (_lines.Count == Capacity)
            {
                _lines.Dequeue();
            }

            _lines.Enqueue(line);
            TotalWritten++;
            LineWritten?.Invoke(line);
        }
    }

    public void Warning(string line) => Write("warning: " + line);

    public void Error(string line) => Write("error: " + line);

    public bool Contains(string line) => _lines.Contains(line);

    public void Clear() => _lines.Clear();
}
