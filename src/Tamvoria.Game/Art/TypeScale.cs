namespace Tamvoria.Game.Art;

/// <summary>
/// The game's font sizes. Canvas sizes are for UI texts on the 1280 × 800 canvas; the World sizes are
/// the same sizes for text drawn inside sprites (80 canvas units to one world unit).
/// </summary>
public static class TypeScale
{
    public const float CanvasUnitsPerWorldUnit = 80f;

    public const int Title = 64;
    public const int Heading = 44;
    public const int Question = 36;
    public const int Option = 30;
    public const int Body = 28;
    public const int Small = 22;

    /// <summary>The smallest size the game uses: still readable on a 1280 × 800 window.</summary>
    public const int Caption = 18;

    public const float WorldTitle = Title / CanvasUnitsPerWorldUnit;
    public const float WorldHeading = Heading / CanvasUnitsPerWorldUnit;
    public const float WorldQuestion = Question / CanvasUnitsPerWorldUnit;
    public const float WorldOption = Option / CanvasUnitsPerWorldUnit;
    public const float WorldBody = Body / CanvasUnitsPerWorldUnit;
    public const float WorldSmall = Small / CanvasUnitsPerWorldUnit;
    public const float WorldCaption = Caption / CanvasUnitsPerWorldUnit;

    public static float ToWorld(int canvasSize) => canvasSize / CanvasUnitsPerWorldUnit;
}
