using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.UI;

namespace Tamvoria.Game.Menus;

/// <summary>
/// Places the two volume sliders once, when the scene starts, by the screen's aspect: one pair of
/// positions for 2:3 screens, another for the rest. The aspect is written with the invariant
/// culture, as the text presets do; in a culture with a decimal comma the test would otherwise never
/// hold and 2:3 screens would get the other pair.
/// </summary>
public sealed class SliderReposition : Behaviour
{
    public static readonly Vector2 MusicTwoByThree = new(-12f, 853f);
    public static readonly Vector2 SoundTwoByThree = new(-12f, 850f);
    public static readonly Vector2 MusicOther = new(-12f, 1007f);
    public static readonly Vector2 SoundOther = new(-12f, 1004f);

    public SceneObject? sliderMusic;
    public SceneObject? sliderSfx;

    protected override void Start()
    {
        RectTransform? music = sliderMusic?.GetComponent<RectTransform>();
        RectTransform? sound = sliderSfx?.GetComponent<RectTransform>();
        if (music is null || sound is null)
        {
            Log.Error($"SliderReposition on '{Owner.Name}' needs two sliders with rectangles; they stay where they are");
            return;
        }

        (int width, int height) = Runtime.ScreenSize;
        float r = (float)height / (float)width;
        string ratio = r.ToString("F1", CultureInfo.InvariantCulture);
        Log.Write(ratio);
        Log.Write(music.AnchoredPosition.Y.ToString(CultureInfo.InvariantCulture));
        bool twoByThree = ratio == "1.5";
        music.AnchoredPosition = twoByThree ? MusicTwoByThree : MusicOther;
        sound.AnchoredPosition = twoByThree ? SoundTwoByThree : SoundOther;
    }
}
