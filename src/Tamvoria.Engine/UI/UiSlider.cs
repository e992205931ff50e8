using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Engine.UI;

/// <summary>A horizontal slider over its rectangle; the pointer drags it from a press inside it.</summary>
public sealed class UiSlider : Component
{
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public float Value
    {
        get => _value;
        set => _value = Math.Clamp(value, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
    }

    public bool IsDragging { get; internal set; }

    public Colour TrackColour { get; set; } = Colour.FromHex("#D9D2F0");

    public Colour FillColour { get; set; } = Colour.FromHex("#7C5CFF");

    public Colour HandleColour { get; set; } = Colour.White;

    /// <summary>Where the value sits between the ends, 0 to 1.</summary>
    public float Normalised => MaxValue == MinValue ? 0f : (Value - MinValue) / (MaxValue - MinValue);

    public void SetNormalised(float t) => Value = MinValue + ((MaxValue - MinValue) * Math.Clamp(t, 0f, 1f));
}
