using System.Text;
using Tamvoria.Engine.Diagnostics;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Desktop.Platform;

/// <summary>
/// Writes the game's log to a file in the state directory, each line with its time, and on request to
/// the terminal too. The previous session's log is kept beside it as tamvoria.old.log. A log that cannot
/// be written is given up with one line on the terminal: the game itself does not depend on it.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly GameLog _log;
    private readonly bool _echo;
    private StreamWriter? _writer;

    private LogFile(GameLog log, StreamWriter? writer, bool echo)
    {
        _log = log;
        _writer = writer;
        _echo = echo;
        log.LineWritten += OnLine;
    }

    public string? Path { get; private init; }

    /// <param name="path">The log file; null for none, where the game has no state directory it may use.</param>
    public static LogFile Open(GameLog log, string? path, bool echo)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (path is null)
        {
            return new LogFile(log, null, echo);
        }

        StreamWriter? writer = null;
        try
        {
            string directory = System.IO.Path.GetDirectoryName(path) ?? ".";
            PrivateDirectory.Ensure(directory);

            if (File.Exists(path))
            {
                File.Move(path, System.IO.Path.Combine(directory, "tamvoria.old.log"), overwrite: true);
            }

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

            writer = new StreamWriter(new FileStream(path, options), new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"tamvoria: cannot write the log to {path} ({e.Message}); going on without it");
        }

        return new LogFile(log, writer, echo) { Path = writer is null ? null : path };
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

        try
        {
            _writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
        }
        catch (IOException e)
        {
            _writer.Dispose();
            _writer = null;
            Console.Error.WriteLine($"tamvoria: the log file stopped working ({e.Message}); going on without it");
        }
    }
}
