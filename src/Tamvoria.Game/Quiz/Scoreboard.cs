using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Timing;
using Tamvoria.Game.Menus;

namespace Tamvoria.Game.Quiz;

/// <summary>
/// Two or three stars and two outlined lines (right and wrong answers) in screen pixels, with a cheer
/// when the scene starts. Nothing in the game writes its three numbers, so it belongs only where
/// something does.
/// </summary>
public sealed class Scoreboard : Behaviour
{
    public static int scoreBenar;
    public static int scoreSalah;
    public static int totalSoal;
    public static string previousScene = string.Empty;

    public string? font;
    public AudioClip? audioCheers;
    public AudioClip? audioDefault;

    private readonly List<Vector3> starPosition = new();
    private int gotStar;
    private string scoreBenarLang = string.Empty;
    private string scoreSalahLang = string.Empty;

    public int GotStar => gotStar;

    public static Colour ConvertColor(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static int StarsFor(int wrong, int total) => wrong >= total ? 3 : wrong <= total / 2 ? 3 : 2;

    public static void DrawOutline(GuiRect position, string text, GuiStyle style, Colour outColor, Colour inColor)
    {
        ArgumentNullException.ThrowIfNull(style);
        Engine.Runtime.GameRuntime runtime = Engine.Runtime.GameRuntime.Current ?? throw new InvalidOperationException("No game is running.");
        style.TextColour = outColor;
        runtime.Gui.Label(position with { X = position.X - 1 }, text, style);
        runtime.Gui.Label(position with { X = position.X + 1 }, text, style);
        runtime.Gui.Label(position with { Y = position.Y - 1 }, text, style);
        runtime.Gui.Label(position with { Y = position.Y + 1 }, text, style);
        style.TextColour = inColor;
        runtime.Gui.Label(position, text, style);
    }

    protected override void Start()
    {
        Log.Write("Skor Benar: " + scoreBenar.ToString(CultureInfo.InvariantCulture) + " Skor salah: " + scoreSalah.ToString(CultureInfo.InvariantCulture));
        gotStar = StarsFor(scoreSalah, totalSoal);
        getStarPosition();
        ShowStar(gotStar);
        StartRoutine(playSoundThenSetDefault());
    }

    protected override void OnGui()
    {
        bool indonesian = LanguageSetting.language == "Indonesia";
        scoreBenarLang = indonesian ? "Jawaban Benar: " : "Correct Answer: ";
        scoreSalahLang = indonesian ? "Jawaban Salah: " : "Wrong Answer  : ";
        var style = new GuiStyle { FontSize = 25, Alignment = TextAnchor.MiddleCenter, TextColour = ConvertColor(189, 117, 13, 255), Font = font };
        (int w, int h) = Runtime.ScreenSize;
        int halfW = w / 2, halfH = h / 2;
        DrawOutline(new GuiRect(halfW - 60, halfH - 40, 100, 200), scoreBenarLang + scoreBenar.ToString(CultureInfo.InvariantCulture), style, Colour.White, style.TextColour);
        DrawOutline(new GuiRect(halfW - 60, halfH - 5, 100, 200), scoreSalahLang + scoreSalah.ToString(CultureInfo.InvariantCulture), style, Colour.White, ConvertColor(189, 117, 13, 255));
    }

    private void getStarPosition()
    {
        for (int i = 1; i <= 3; i++)
        {
            SceneObject? star = Find("star_" + i.ToString(CultureInfo.InvariantCulture));
            starPosition.Add(star?.Position ?? Vector3.Zero);
        }
    }

    private void ShowStar(int nStar)
    {
        for (int i = 1; i <= 3; i++)
        {
            if (Find("star_" + i.ToString(CultureInfo.InvariantCulture)) is { } star)
            {
                star.Position = new Vector3(-200f, 0f, 0f);
            }
        }

        for (int i = 1; i <= nStar; i++)
        {
            if (Find("star_" + i.ToString(CultureInfo.InvariantCulture)) is { } star)
            {
                star.Position = starPosition[i - 1];
            }
        }
    }

    private IEnumerator<Wait> playSoundThenSetDefault()
    {
        AudioSource? source = Owner.GetComponent<AudioSource>();
        if (source is null)
        {
            yield break;
        }

        source.Clip = audioCheers;
        source.Play();
        yield return Wait.Seconds(audioCheers?.Length ?? 0f);
        source.Clip = audioDefault;
    }
}
