using System.Globalization;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Runtime;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Game.Menus;

/// <summary>
/// The interface language: "Indonesia" or "English". It follows the device's language every frame
/// until the player picks one with "button_indo" or "button_english"; the pick is stored under
/// "language" and decides from then on. The buttons play the clip of this component's own source.
/// </summary>
public sealed class LanguageSetting : Behaviour
{
    public const string PreferenceKey = "language";

    public static string language = "English";

    /// <summary>The device's language code, or the text of the failure when it cannot be asked.</summary>
    public static string GetLanguage()
    {
        try
        {
            GameRuntime runtime = GameRuntime.Current ?? throw new InvalidOperationException("No platform to ask for the device's language.");
            return runtime.Platform.GetLanguageCode();
        }
        catch (Exception e)
        {
            return e.Message;
        }
    }

    /// <summary>The device's three-letter language code, or "Error".</summary>
    public static string GetISO3Language()
    {
        try
        {
            string code = GetLanguage();

            // "in" is the old code some platforms still report for Indonesian.
            string name = code == "in" ? "id" : code;
            CultureInfo culture = CultureInfo.GetCultureInfo(name);
            return culture.ThreeLetterISOLanguageName is { Length: 3 } iso3 && culture.TwoLetterISOLanguageName == name ? iso3 : "Error";
        }
        catch (Exception e) when (e is CultureNotFoundException or ArgumentException)
        {
            return "Error";
        }
    }

    protected override void Start() => Log.Write(language);

    protected override void Update()
    {
        SceneObject? objectUnderPointer = PointQuery.ObjectUnderPointer(Owner.Scene);
        if (objectUnderPointer is not null && Runtime.Input.IsTapReleased)
        {
            if (objectUnderPointer.Name == "button_indo")
            {
                PlayThenChange("Indonesia");
            }
            else if (objectUnderPointer.Name == "button_english")
            {
                PlayThenChange("English");
            }
        }

        string stored = Runtime.Preferences.GetString(PreferenceKey);
        if (stored.Length >= 1)
        {
            language = stored;
        }
        else
        {
            checkSystemLanguage();
        }
    }

    private static void checkSystemLanguage()
    {
        string code = GetLanguage();
        if (code == "en")
        {
            language = "English";
        }
        else if (code == "in")
        {
            language = "Indonesia";
        }
    }

    private void PlayThenChange(string lang)
    {
        if (Owner.GetComponent<AudioSource>() is not { } source)
        {
            return;
        }

        source.Play();
        if (source.IsPlaying)
        {
            StartRoutine(playSoundThenChangeLanguage(lang));
        }
    }

    private IEnumerator<Wait> playSoundThenChangeLanguage(string lang)
    {
        AudioSource source = Owner.GetComponent<AudioSource>()!;
        source.Play();
        yield return Wait.Seconds(source.Clip?.Length ?? 0f);
        language = lang;
        Runtime.Preferences.SetString(PreferenceKey, language);
        Runtime.Scenes.Load("main menu");
    }
}
