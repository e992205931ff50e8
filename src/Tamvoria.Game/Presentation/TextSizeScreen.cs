using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.UI;

namespace Tamvoria.Game.Presentation;

/// <summary>
/// Gives a UI text one of two layouts by the screen's aspect: preset 1 for 2:3 screens, preset 2 for
/// the rest. The ratio is formatted with the invariant culture: in a culture with a decimal comma
/// ("1,5") the comparison with "1.5" could never hold and 2:3 screens would lose their layout.
/// </summary>
public sealed class TextSizeScreen : Behaviour
{
    public UiText? text;
    public int size1;
    public int x1;
    public int y1;
    public int width1;
    public int height1;
    public int size2;
    public int x2;
    public int y2;
    public int width2;
    public int height2;

    /// <summary>Which preset the last start chose, 1 or 2.</summary>
    public int ChosenPreset { get; private set; }

    public static bool IsTwoByThree(int width, int height)
    {
        float q = (float)height / (float)width;
        return q.ToString("F1", CultureInfo.InvariantCulture) == "1.5";
    }

    protected override void Start()
    {
        UiText target = text ?? throw new InvalidOperationException($"TextSizeScreen on '{Owner.Name}' has no text.");
        RectTransform rect = target.Owner.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{target.Owner.Name}' has no rectangle.");
        (int w, int h) = Runtime.ScreenSize;
        bool first = IsTwoByThree(w, h);
        ChosenPreset = first ? 1 : 2;
        rect.SizeDelta = first ? new Vector2(width1, height1) : new Vector2(width2, height2);
        rect.AnchoredPosition = first ? new Vector2(x1, y1) : new Vector2(x2, y2);
        target.FontSize = first ? size1 : size2;
    }
}
