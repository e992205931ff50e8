using System.Buffers.Binary;
using Tamvoria.Desktop.Tests.Support;

namespace Tamvoria.Desktop.Tests.Window;

/// <summary>--screenshot writes a PNG file, as its help says, whatever the name it is given ends in.</summary>
[Collection(WindowCollection.Name)]
public class ScreenshotFormatTests
{
    private static readonly byte[] s_pngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly VirtualDisplay _display;

    public ScreenshotFormatTests(VirtualDisplay display) => _display = display;

    [WindowTheory]
    [InlineData("shot.jpg")]
    [InlineData("shot.JPEG")]
    [InlineData("shot.bmp")]
    [InlineData("shot")]
    [InlineData("shot.PNG")]
    public void The_last_frame_is_saved_as_a_png_of_the_windows_size(string name)
    {
        using var files = new PlayerFiles();
        string shot = files.File(name);

        RunResult run = Executable.Run(["--scene", "demo", "--frames", "3", "--size", "900x500", "--screenshot", shot], Executable.Environment(files.Home, _display.RequireDisplay()));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}\n{files.Log()}");
        byte[] data = File.ReadAllBytes(shot);
        Assert.True(data.Length > 33 && data.AsSpan(0, 8).SequenceEqual(s_pngSignature), $"{name} is not a PNG file");

        // The first chunk, IHDR, gives the picture's width and height.
        Assert.Equal("IHDR", System.Text.Encoding.ASCII.GetString(data, 12, 4));
        Assert.Equal((900, 500), (BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(20))));
    }
}
