using System.Numerics;
using Tamvoria.Desktop.Text;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.UI;

namespace Tamvoria.Desktop.Rendering;

/// <summary>Draws the retained UI: enabled canvases by sorting order, their elements in scene order.</summary>
internal sealed class UiDrawer
{
    private readonly ShapePainter _painter;
    private readonly TextPainter _text;
    private readonly List<(Canvas Canvas, int Index)> _canvases = new();

    public UiDrawer(ShapePainter painter, TextPainter text)
    {
        _painter = painter;
        _text = text;
    }

    public void Draw(Scene scene)
    {
        _canvases.Clear();
        int index = 0;
        foreach (Canvas canvas in scene.ComponentsOf<Canvas>())
        {
            if (canvas.IsActiveAndEnabled)
            {
                _canvases.Add((canvas, index));
            }

            index++;
        }

        if (_canvases.Count == 0)
        {
            return;
        }

        _canvases.Sort(static (a, b) =>
        {
            int order = a.Canvas.SortingOrder.CompareTo(b.Canvas.SortingOrder);
            return order != 0 ? order : a.Index.CompareTo(b.Index);
        });
        foreach ((Canvas canvas, _) in _canvases)
        {
            Walk(canvas.Owner, canvas, requireOnly: true);
        }

        foreach ((Canvas canvas, _) in _canvases)
        {
            Walk(canvas.Owner, canvas, requireOnly: false);
        }
    }

    private void Walk(SceneObject obj, Canvas canvas, bool requireOnly)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        foreach (Component component in obj.Components)
        {
            if (!component.Enabled || obj.GetComponent<RectTransform>() is not { } rt)
            {
                continue;
            }

            switch (component)
            {
                case UiText text when requireOnly:
                    _text.Fonts.Require(text.Text);
                    break;
                case UiImage { Sprite: { } sprite } when requireOnly:
                    _painter.RequireText(sprite);
                    break;
                case UiText text:
                    _text.Draw(text.Text, rt.ScreenRect, text.FontSize * canvas.ScaleFactor, text.Bold, text.Alignment, text.WordWrap, text.Colour.ToRaylib());
                    break;
                case UiImage image when !requireOnly:
                    DrawImage(image, rt.ScreenRect, canvas.ScaleFactor);
                    break;
                case UiSlider slider when !requireOnly:
                    DrawSlider(slider, rt.ScreenRect);
                    break;
            }
        }

        foreach (SceneObject child in obj.Children)
        {
            // A canvas inside a canvas is drawn in its own turn.
            if (child.GetComponent<Canvas>() is null)
            {
                Walk(child, canvas, requireOnly);
            }
        }
    }

    private void DrawImage(UiImage image, GuiRect rect, float scale)
    {
        if (image.Sprite is { } sprite)
        {
            if (sprite.Size.X != 0f && sprite.Size.Y != 0f)
            {
                _painter.Draw(sprite, ShapePainter.PixelBox(rect, sprite.Size), image.Colour);
            }

            return;
        }

        _painter.FillRect(rect, image.CornerRadius * scale, image.Colour);
    }

    private void DrawSlider(UiSlider slider, GuiRect rect)
    {
        float radius = rect.Height / 2f;
        float track = MathF.Max(4f, rect.Height * 0.36f);
        float travel = MathF.Max(0f, rect.Width - (2f * radius));
        float handleX = rect.X + radius + (slider.Normalised * travel);
        float midY = rect.Y + (rect.Height / 2f);
        var trackRect = new GuiRect(rect.X, midY - (track / 2f), rect.Width, track);
        _painter.FillRect(trackRect, track / 2f, slider.TrackColour);
        if (handleX > rect.X)
        {
            _painter.FillRect(trackRect with { Width = handleX - rect.X }, track / 2f, slider.FillColour);
        }

        _painter.FillCircle(new Vector2(handleX, midY + 1.5f), radius, new Colour(0f, 0f, 0f, 0.18f * slider.HandleColour.A));
        _painter.FillCircle(new Vector2(handleX, midY), radius, slider.HandleColour, slider.FillColour, MathF.Max(1.5f, radius * 0.12f));
    }
}
