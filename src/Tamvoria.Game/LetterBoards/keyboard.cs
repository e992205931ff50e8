using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Game.Presentation;

namespace Tamvoria.Game.LetterBoards;

#pragma warning disable CS8981 // The board's design names this component in lower case.

/// <summary>
/// One key of an on-screen board: draws the key's caption, its object's name without the first
/// <see cref="PrefixLength"/> characters, with its top-left corner at the key's place on the screen.
/// </summary>
public sealed class keyboard : Behaviour
{
    public const int PrefixLength = 4;
    public const int CaptionFontSize = 40;
    public const float CaptionBoxSide = 10f;

    public Camera? camera;

    /// <summary>What a key of this name shows; a name no longer than its prefix shows nothing.</summary>
    public static string CaptionOf(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return name.Length <= PrefixLength ? string.Empty : name[PrefixLength..];
    }

    protected override void Start()
    {
        Camera main = Owner.Scene.MainCamera ?? throw new InvalidOperationException($"{nameof(keyboard)} on '{Owner.Name}' needs a main camera.");
        Log.Write(main.WorldToViewportPoint(Owner.Position).ToString("F2", CultureInfo.InvariantCulture));
    }

    protected override void OnGui()
    {
        GUIScale.ResizeGUI();
        var style = new GuiStyle { TextColour = Colour.Black, FontSize = CaptionFontSize, Bold = true };
        Camera through = camera ?? throw new InvalidOperationException($"{nameof(keyboard)} on '{Owner.Name}' has no camera to place its caption with.");
        Vector3 screen = through.WorldToScreenPoint(Owner.Position);

        // The point is in screen pixels although the canvas stretch is in force, so the caption
        // stands on its key at 1280 × 800 and is carried away from it by the stretch elsewhere.
        var rect = new GuiRect(screen.X, Runtime.ScreenSize.Height - screen.Y, CaptionBoxSide, CaptionBoxSide);
        Runtime.Gui.Label(rect, CaptionOf(Owner.Name), style);
    }
}

#pragma warning restore CS8981
