using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Input;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Scenes;

namespace Tamvoria.Engine.UI;

/// <summary>Drags sliders with the pointer; runs right after the frame's input is taken.</summary>
internal static class UiInteraction
{
    public static void Process(Scene scene, InputState input)
    {
        float screenHeight = scene.Runtime.ScreenSize.Height;
        float x = input.PointerPosition.X;
        float yFromTop = screenHeight - input.PointerPosition.Y;
        foreach (Component c in scene.Components)
        {
            if (c is not UiSlider slider)
            {
                continue;
            }

            if (!slider.IsActiveAndEnabled || slider.Owner.GetComponent<RectTransform>() is not { } rt || rt.Canvas is { Enabled: false })
            {
                slider.IsDragging = false;
                continue;
            }

            GuiRect r = rt.ScreenRect;
            if (input.PrimaryPressed && x >= r.X && x <= r.X + r.Width && yFromTop >= r.Y && yFromTop <= r.Y + r.Height)
            {
                slider.IsDragging = true;
            }

            if (slider.IsDragging && r.Width > 0)
            {
                slider.SetNormalised((x - r.X) / r.Width);
            }

            if (!input.PrimaryHeld)
            {
                slider.IsDragging = false;
            }
        }
    }
}
