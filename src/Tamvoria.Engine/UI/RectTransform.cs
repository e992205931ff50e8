using System.Numerics;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;

namespace Tamvoria.Engine.UI;

/// <summary>
/// Places a UI element inside its parent's rectangle (or the canvas): anchors and pivot as fractions
/// of the parent, an anchored position and a size delta in canvas units, y up.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    public Canvas? Canvas => Owner.GetComponentInParent<Canvas>();

    /// <summary>Bottom-left corner and size in canvas units, y up from the canvas's bottom.</summary>
    public (Vector2 Min, Vector2 Size) CanvasRect
    {
        get
        {
            (Vector2 parentMin, Vector2 parentSize) = ParentRect();
            Vector2 anchorMinPoint = parentMin + (parentSize * AnchorMin);
            Vector2 anchorMaxPoint = parentMin + (parentSize * AnchorMax);
            Vector2 size = anchorMaxPoint - anchorMinPoint + SizeDelta;
            Vector2 pivotPoint = anchorMinPoint + ((anchorMaxPoint - anchorMinPoint) * Pivot) + AnchoredPosition;
            return (pivotPoint - (size * Pivot), size);
        }
    }

    /// <summary>The element's rectangle in screen pixels, from the top-left corner.</summary>
    public GuiRect ScreenRect
    {
        get
        {
            Canvas? canvas = Canvas;
            float scale = canvas?.ScaleFactor ?? 1f;
            (Vector2 min, Vector2 size) = CanvasRect;
            float screenHeight = Runtime.ScreenSize.Height;
            return new GuiRect(min.X * scale, screenHeight - ((min.Y + size.Y) * scale), size.X * scale, size.Y * scale);
        }
    }

    private (Vector2 Min, Vector2 Size) ParentRect()
    {
        for (SceneObject? o = Owner.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<RectTransform>() is { } parent)
            {
                return parent.CanvasRect;
            }

            if (o.GetComponent<Canvas>() is { } canvas)
            {
                return (Vector2.Zero, canvas.Size);
            }
        }

        return (Vector2.Zero, new Vector2(Runtime.ScreenSize.Width, Runtime.ScreenSize.Height));
    }
}
