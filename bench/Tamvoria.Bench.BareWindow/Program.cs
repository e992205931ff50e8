using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// The least a Raylib-cs program does to show what the game shows first: the same window, the same
// font found the same way, one line of text, one presented frame. The desktop bench script runs it
// beside the game and compares the start-up time and peak memory each one reports.
int frames = args.Length >= 2 && args[0] == "--frames" ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | (frames > 1 ? 0 : ConfigFlags.VSyncHint));
Raylib.InitWindow(1280, 800, "Tamvoria");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("bare window: no window");
    return 1;
}

string fontPath = FontPath();
Font font = Raylib.LoadFontEx(fontPath, 32, null, 0);
long busy = 0;
for (int i = 0; i < frames; i++)
{
    long start = Stopwatch.GetTimestamp();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.RayWhite);
    Raylib.DrawTextEx(font, "Tebak-tebakan unik: level 1", new System.Numerics.Vector2(40, 40), 32, 0, Color.DarkGray);
    Raylib.EndDrawing();
    if (i == 0)
    {
        double processMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first frame presented {processMs:F0} ms after the process started"));
    }
    else
    {
        busy += Stopwatch.GetTimestamp() - start;
    }
}

double meanMs = frames > 1 ? busy * 1000.0 / Stopwatch.Frequency / (frames - 1) : 0;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{frames} frames; mean frame time {meanMs:F3} ms; peak memory {PeakKiB()} KiB"));
Raylib.UnloadFont(font);
Raylib.CloseWindow();
return 0;

static string FontPath()
{
    var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, UseShellExecute = false };
    start.ArgumentList.Add("--format=%{file}");
    start.ArgumentList.Add("DejaVu Sans");
    using Process process = Process.Start(start)!;
    string path = process.StandardOutput.ReadToEnd().Trim();
    process.WaitForExit();
    return path;
}

static long PeakKiB()
{
    foreach (string line in File.ReadLines("/proc/self/status"))
    {
        if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
        {
            return long.Parse(new string([.. line.Where(char.IsAsciiDigit)]), CultureInfo.InvariantCulture);
        }
    }

    return -1;
}
