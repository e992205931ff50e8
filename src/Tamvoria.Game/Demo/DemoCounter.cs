using System.Numerics;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Timing;
using Tamvoria.Engine.UI;

namespace Tamvoria.Game.Demo;

/// <summary>
/// The demo scene's one behaviour: a tap on the button counts, pulses it and saves the count; the back
/// key resets it. It exercises the engine end to end without any of the game's rules.
/// </summary>
public sealed class DemoCounter : Behaviour
{
    public const string CountKey = "demo_count";
    private readonly GuiStyle _style = new() { FontSize = 28, Alignment = TextAnchor.UpperCenter, Bold = true };

    public UiText? CountText { get; set; }

    public int Count { get; private set; }

    protected override void Start()
    {
        Count = Runtime.Preferences.GetInt(CountKey);
        Show();
    }

    protected override void Update()
    {
        SceneObject? under = PointQuery.ObjectUnderPointer(Owner.Scene);
        if (Runtime.Input.IsTapReleased && under?.Name == "demo_button")
        {
            Count++;
            Runtime.Preferences.SetInt(CountKey, Count);
            Log.Write($"demo count {Count}");
            StartRoutine(Pulse(under));
            Show();
        }
        else if (Runtime.Input.BackPressed && under is null)
        {
            Count = 0;
            Runtime.Preferences.SetInt(CountKey, 0);
            Show();
        }
    }

    protected override void OnGui()
    {
        (int w, int h) = Runtime.ScreenSize;
        Runtime.Gui.Matrix = Matrix4x4.CreateScale(w / 1280f, h / 800f, 1f);
        Runtime.Gui.Label(new GuiRect(0, 40, 1280, 60), "Tamvoria", _style);
    }

    private static IEnumerator<Wait> Pulse(SceneObject button)
    {
        Vector3 start = button.LocalScale;
        float t = 0f;
        while (t < 1f)
        {
            t += button.Scene.Runtime.Time.DeltaTime / 0.2f;
            button.LocalScale = start * (1f + (0.1f * MathF.Sin(MathF.PI * Math.Min(t, 1f))));
            yield return Wait.EndOfFrame;
        }

        button.LocalScale = start;
    }

    private void Show()
    {
        if (CountText is not null)
        {
            CountText.Text = $"Taps: {Count}";
        }
    }
}
