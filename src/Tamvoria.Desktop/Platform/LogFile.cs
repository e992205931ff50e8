using System.Text;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Desktop.Platform;

/// <summary>
/// Writes the game's log to a file in the state directory, each line with its time, and on request to
/// the terminal too. The previous session's log is kept beside it as tamvoria.old.log. A log that cannot
/// be written is given up with one line on the terminal: the game itself does not depend on it.
/// The file is capped: a line that would take it past the cap first moves it to tamvoria.old.log (in
/// place of the previous session's) and starts it afresh, so the two files never hold much more than
/// twice the cap however long the game runs.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const long DefaultMaxBytes = 4L * 1024 * 1024;

    private const string OldLogName = "tamvoria.old.log";
    private const string ContinuedLine = "(the log goes on from " + OldLogName + ")";

    private readonly GameLog _log;
    private readonly bool _echo;
    private readonly long _maxBytes;
    private StreamWriter? _writer;
    private long _bytes;
    private long _linesInFile;

    private LogFile(GameLog log, StreamWriter? writer, bool echo, long maxBytes)
    {
        _log = log;
        _writer = writer;
        _echo = echo;
        _maxBytes = maxBytes;
        log.LineWritten += OnLine;
    }

    public string? Path { get; private init; }

    /// <param name="path">The log file; null for none, where the game has no state directory it may use.</param>
    public static LogFile Open(GameLog log, string? path, bool echo, long maxBytes = DefaultMaxBytes)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        if (path is null)
        {
            return new LogFile(log, null, echo, maxBytes);
        }

        StreamWriter? writer = null;
        try
        {
            string directory = System.IO.Path.GetDirectoryName(path) ?? ".";
            PrivateDirectory.Ensure(directory);

            if (File.Exists(path))
            {
                File.Move(path, OldLogPath(path), overwrite: true);
            }

            writer = CreateWriter(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"tamvoria: cannot write the log to {path} ({e.Message}); going on without it");
        }

        return new LogFile(log, writer, echo, maxBytes) { Path = writer is null ? null : path };
    }

    public void Dispose()
    {
        _log.LineWritten -= OnLine;
        _writer?.Dispose();
        _writer = null;
    }

    private void OnLine(string line)
    {
        if (_echo)
        {
            Console.Error.WriteLine(line);
        }

        if (_writer is null)
        {
            return;
        }

        string stamped = Stamped(line);
        try
        {
            long bytes = LineBytes(stamped);
            if (_linesInFile > 0 && _bytes + bytes > _maxBytes)
            {
                StartAfresh();
            }

            _writer!.WriteLine(stamped);
            _bytes += bytes;
            _linesInFile++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writer?.Dispose();
            _writer = null;
            Console.Error.WriteLine($"tamvoria: the log file stopped working ({e.Message}); going on without it");
        }
    }

    private static string OldLogPath(string path) => System.IO.Path.Combine(System.IO.Path.GetDirectoryName(path) ?? ".", OldLogName);

    private static StreamWriter CreateWriter(string path)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Share = FileShare.Read,
        };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new StreamWriter(new FileStream(path, options), new UTF8Encoding(false)) { AutoFlush = true };
    }

    private static string Stamped(string line) => $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}";

    private static long LineBytes(string line) => Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;

    /// <summary>Moves the full file aside and begins a new one that says where the earlier lines went.</summary>
    private void StartAfresh()
    {
        string path = Path!;
        _writer!.Dispose();
        _writer = null;
        File.Move(path, OldLogPath(path), overwrite: true);
        _writer = CreateWriter(path);
        string continued = Stamped(ContinuedLine);
        _writer.WriteLine(continued);
        _bytes = LineBytes(continued);
        _linesInFile = 0;
    }
}
