using System.Globalization;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.UI;

namespace Tamvoria.Game.Menus;

/// <summary>
/// Shows a slide panel as far as it has come down: fully drawn at its lower bound, gone at its upper
/// bound, with a dimming layer behind it that follows. A hidden menu panel waits just above the
/// 16 × 10 frame, where the top of the window still shows it, so faded out it is neither drawn nor
/// hit: its colliders take taps only once it is more than half-way in.
/// </summary>
public sealed class PanelFade : Behaviour
{
    public const float TapsFrom = 0.5f;

    public SceneObject? root;
    public float upperBound;
    public float lowerBound;

    /// <summary>The dimming laid over the screen behind the panel; it takes no taps.</summary>
    public SpriteRenderer? overlay;

    /// <summary>Sliders that move with the panel but are not under its root.</summary>
    public List<UiSlider> sliders = new();

    private readonly List<SpriteRenderer> _renderers = new();
    private readonly List<BoxCollider2D> _colliders = new();
    private readonly List<(UiSlider Slider, Colour Track, Colour Fill, Colour Handle)> _sliderColours = new();

    /// <summary>How far the panel is in, from 0 (hidden) to 1 (shown).</summary>
    public float Shown { get; private set; }

    protected override void Start()
    {
        if (root is not null)
        {
            _renderers.AddRange(root.GetComponentsInChildren<SpriteRenderer>());
            _colliders.AddRange(root.GetComponentsInChildren<BoxCollider2D>());
        }

        foreach (UiSlider slider in sliders)
        {
            _sliderColours.Add((slider, slider.TrackColour, slider.FillColour, slider.HandleColour));
        }

        Apply();
    }

    protected override void Update() => Apply();

    private void Apply()
    {
        if (root is null || upperBound <= lowerBound)
        {
            return;
        }

        float shown = Math.Clamp((upperBound - root.Position.Y) / (upperBound - lowerBound), 0f, 1f);
        if (shown != Shown && shown is 0f or 1f)
        {
            // The slide has no clamp, so where the panel came to rest depends on the last frame's length.
            Log.Write(root.Name + (shown == 1f ? " shown" : " hidden") + " at " + root.Position.Y.ToString("0.####", CultureInfo.InvariantCulture));
        }

        Shown = shown;
        foreach (SpriteRenderer renderer in _renderers)
        {
            renderer.Colour = renderer.Colour.WithAlpha(shown);
            renderer.Enabled = shown > 0f;
        }

        foreach (BoxCollider2D collider in _colliders)
        {
            collider.Enabled = shown > TapsFrom;
        }

        if (overlay is not null)
        {
            overlay.Colour = Colour.White.WithAlpha(shown);
            overlay.Enabled = shown > 0f;
        }

        foreach ((UiSlider slider, Colour track, Colour fill, Colour handle) in _sliderColours)
        {
            slider.TrackColour = track.WithAlpha(track.A * shown);
            slider.FillColour = fill.WithAlpha(fill.A * shown);
            slider.HandleColour = handle.WithAlpha(handle.A * shown);
            slider.Enabled = shown > 0f;
        }
    }
}
