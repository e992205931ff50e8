namespace Tamvoria.Desktop.Hosting;

/// <summary>What the command line asked of the host.</summary>
public sealed record HostOptions
{
    public string? Scene { get; init; }

    /// <summary>A game state to start the first scene in, for trying or picturing a scene without playing up to it.</summary>
    public string? Preset { get; init; }

    /// <summary>Quit after this many frames; null runs until the player quits.</summary>
    public int? Frames { get; init; }

    /// <summary>Save the last frame as a PNG here before quitting.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Window size in pixels, overriding the settings.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool Verbose { get; init; }

    /// <summary>No vsync and no frame cap, for measuring how long frames take.</summary>
    public bool Uncapped { get; init; }
}
