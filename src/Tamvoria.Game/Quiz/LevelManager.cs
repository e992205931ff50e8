using System.Globalization;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Storage;
using Tamvoria.Engine.UI;

namespace Tamvoria.Game.Quiz;

/// <summary>One level entry of the level page: shows its level's stored best in "nilai level N".</summary>
public sealed class LevelManager : Behaviour
{
    public int level;
    public int guiTextIndex;
    public int score;
    public int totalScore;

    protected override void Start()
    {
        PreferenceStore prefs = Runtime.Preferences;
        string key = (PilihanGandaPotrait.mataPelajaran ?? string.Empty) + "_TotalNilai";
        if (prefs.HasKey(key))
        {
            totalScore = prefs.GetInt(key);
        }
        else
        {
            totalScore = 0;
            prefs.SetInt(key, 0);
        }

        Log.Write("nilai: " + PilihanGandaPotrait.mataPelajaran + " adalah " + prefs.GetInt(key).ToString(CultureInfo.InvariantCulture));
    }

    protected override void Update()
    {
        PreferenceStore prefs = Runtime.Preferences;
        string key = GameOver.LevelKey(PilihanGandaPotrait.mataPelajaran, level);
        if (prefs.HasKey(key))
        {
            score = prefs.GetInt(key);
        }
        else
        {
            score = 0;
            prefs.SetInt(key, 0);
        }

        if (Find("nilai level " + guiTextIndex.ToString(CultureInfo.InvariantCulture))?.GetComponent<UiText>() is { } text)
        {
            text.Text = score.ToString(CultureInfo.InvariantCulture);
        }
    }
}
