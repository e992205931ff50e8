using System.Numerics;
using Tamvoria.Engine.Objects;

namespace Tamvoria.Engine.UI;

/// <summary>
/// A screen-space canvas for retained UI, laid out on a reference size and scaled to fit the screen
/// (the smaller of the two ratios, so nothing falls off a tall or a wide window).
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1280f, 800f);

    public int SortingOrder { get; set; }

    public float ScaleFactor
    {
        get
        {
            (int w, int h) = Runtime.ScreenSize;
            return MathF.Min(w / ReferenceSize.X, h / ReferenceSize.Y);
        }
    }

    /// <summary>The whole screen in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            (int w, int h) = Runtime.ScreenSize;
            float s = ScaleFactor;
            return new Vector2(w / s, h / s);
        }
    }
}
