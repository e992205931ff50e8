using System.Globalization;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Timing;
using Tamvoria.Game.Presentation;

namespace Tamvoria.Game.Quiz;

/// <summary>
/// One round of multiple-choice play. Its class-wide fields are the play state other screens read and
/// write. The countdown runs in the GUI pass (half the frame time per pass, so one unit a second with
/// the engine's two passes); taps are polled every frame; a tapped answer is judged by a timed routine.
/// </summary>
public sealed class PilihanGandaPotrait : Behaviour
{
    public const int RoundLength = 10;
    public const float StartSeconds = 31f;

    // ---- play state ----
    public static string? mataPelajaran;
    public static int level;
    public static int nomorCurrentSoal;
    public static int scoreBenar;
    public static int scoreSalah;
    public static int nilai;
    public static string? stringSoal;
    public static string?[] jawaban = new string?[4];
    public static string? jawabanBenar;
    public static int sec;
    public static bool disableClick;
    private static bool isPaused;

    // ---- this round ----
    public int[] indexSoal = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];
    public float timer = StartSeconds;
    public bool isGameover;
    public string? jawabanUser;
    public string availableAnswer = "ABCD";
    public MySoal daftarSoal = new();
    public Random random = new();
    public bool isTickSoundPlay;
    public bool isTimeUpAudioPlay;
    public AudioClip? audioClipDefault;
    public AudioClip? audioKlikJawaban;
    public AudioClip? audioJawabanBenar;
    public AudioClip? audioJawabanSalah;
    public AudioClip? audioTimer;

    /// <summary>
    /// Scene data: tick at five seconds and open the time-up panel when the countdown reaches 0. Off,
    /// the countdown only stops at 0 and an answer is still judged.
    /// </summary>
    public bool timeTriggers;

    private readonly Dictionary<string, SpriteRenderer> _markers = new(StringComparer.Ordinal);
    private bool _unplayable;
    private bool _timeUpShown;

    /// <summary>True while a tapped answer is being judged (the countdown stands still).</summary>
    public static bool IsJudging => isPaused;

    private AudioSource Source => Owner.GetComponent<AudioSource>() ?? throw new InvalidOperationException("The play screen needs an audio source.");

    protected override void Start()
    {
        if (Admob.bannerView is not null)
        {
            Admob.showBanner();
        }

        int[] keys = indexSoal.Select(_ => random.Next()).ToArray();
        indexSoal = indexSoal.Select((slot, i) => (slot, key: keys[i])).OrderBy(p => p.key).Select(p => p.slot).ToArray();
        Log.Write("index soal size: " + indexSoal.Length.ToString(CultureInfo.InvariantCulture));
        nilai = 0;
        nomorCurrentSoal = 0;
        scoreBenar = 0;
        scoreSalah = 0;
        isTickSoundPlay = false;
        isTimeUpAudioPlay = false;
        resetJawaban();
        daftarSoal.createSoal(mataPelajaran);
        string? fault = PlayStateFault();
        if (fault is not null)
        {
            _unplayable = true;
            Log.Error($"cannot play {fault}; back to the main menu");
            Runtime.Scenes.Load("main menu");
            return;
        }

        playSoundThenGenerateSoal();
    }

    protected override void Update()
    {
        if (_unplayable)
        {
            return;
        }

        if (timeTriggers)
        {
            TriggerOnTime();
        }

        SceneObject? objectUnderPointer = PointQuery.ObjectUnderPointer(Owner.Scene);
        if (objectUnderPointer is not null)
        {
            string name = objectUnderPointer.Name;
            if (name.Contains("jawab", StringComparison.Ordinal) && !disableClick)
            {
                if (Runtime.Input.IsTapReleased)
                {
                    jawabanUser = name.Length > 6 ? name[6..] : string.Empty;
                    disableClick = true;
                    StartRoutine(playerAnswer());
                }
            }
            else if (name == "button_corner_exit" && !disableClick && Runtime.Input.IsTapReleased)
            {
                disableClick = true;
                StartRoutine(playSoundThenPause(objectUnderPointer));
            }
        }
        else if (Runtime.Input.BackPressed)
        {
            exitGame();
        }
    }

    protected override void OnGui()
    {
        GUIScale.ResizeGUI();
        if (!isPaused)
        {
            timer += Runtime.Time.DeltaTime * -0.5f;
        }

        if (timer <= 0f)
        {
            timer = 0f;
        }

        sec = (int)timer % 60;
    }

    private string? PlayStateFault()
    {
        Soal? bank = daftarSoal.selectedSoal;
        if (bank is null)
        {
            return $"the subject \"{mataPelajaran}\": there is no such question bank";
        }

        Soal.SoalKuis[]? questions = bank.QuestionsOf(level);
        if (questions is null)
        {
            return $"level {level + 1} of \"{mataPelajaran}\": the bank has no such level";
        }

        if (indexSoal.Length < RoundLength)
        {
            return $"a round of {RoundLength} from a list of {indexSoal.Length} question slots";
        }

        int bad = Array.FindIndex(indexSoal, slot => slot < 0 || slot >= questions.Length);
        return bad >= 0 ? $"slot {indexSoal[bad]}: level {level + 1} has {questions.Length} questions" : null;
    }

    private void TriggerOnTime()
    {
        if (isPaused || disableClick)
        {
            return;
        }

        if (timer <= 5f && timer > 0f)
        {
            playTick();
        }
        else if (timer <= 0f && !_timeUpShown)
        {
            _timeUpShown = true;
            timeIsUp();
        }
    }

    private void resetJawaban()
    {
        foreach (char letter in availableAnswer)
        {
            SetMarker("lock_" + letter, false);
            SetMarker("correct_" + letter, false);
        }
    }

    private void SetMarker(string name, bool shown)
    {
        // The markers sit on the answer buttons, which a panel may switch off while an answer is judged,
        // and a switched-off object cannot be found by name; so each marker is kept once found (the
        // first reset, at scene start, finds all eight) and set whether or not its button is on.
        if (!_markers.TryGetValue(name, out SpriteRenderer? renderer))
        {
            renderer = Find(name)?.GetComponent<SpriteRenderer>();
            if (renderer is null)
            {
                return;
            }

            _markers[name] = renderer;
        }

        renderer.Enabled = shown;
    }

    private void playSoundThenGenerateSoal()
    {
        disableClick = false;
        generateSoal();
    }

    private void generateSoal()
    {
        if (nomorCurrentSoal + 1 > RoundLength || isGameover)
        {
            Admob.hideBanner();
            Admob.ShowInterstitial();
            Runtime.Scenes.Load("game over");
            return;
        }

        isPaused = false;
        timer = StartSeconds;
        _timeUpShown = false;
        int slot = indexSoal[nomorCurrentSoal];
        Soal.SoalKuis q = daftarSoal.selectedSoal!.daftarSemuaSoal[level]!.soal![slot];
        Log.Write("nomor: " + slot.ToString(CultureInfo.InvariantCulture));
        stringSoal = q.isi_soal;
        jawaban[0] = q.pilihanA;
        jawaban[1] = q.pilihanB;
        jawaban[2] = q.pilihanC;
        jawaban[3] = q.pilihanD;
        jawabanBenar = q.jawaban;
        Log.Write("jawaban benar: " + jawabanBenar);
    }

    private IEnumerator<Wait> playerAnswer()
    {
        PassPanel.passState = PassPanel.PassState.disappear;
        isPaused = true;
        SetMarker("lock_" + jawabanUser, true);
        yield return Play(audioKlikJawaban);

        // A key that names no option has no marker to reveal, and no tap can equal it.
        if (jawabanBenar is { Length: 1 } key && availableAnswer.Contains(key, StringComparison.Ordinal))
        {
            SetMarker("correct_" + key, true);
        }

        if (jawabanUser == jawabanBenar && jawabanBenar is { Length: 1 } && availableAnswer.Contains(jawabanBenar, StringComparison.Ordinal))
        {
            yield return Play(audioJawabanBenar);
            scoreBenar++;
            nilai += 10;
            nomorCurrentSoal++;
            resetJawaban();
            playSoundThenGenerateSoal();
        }
        else
        {
            scoreSalah++;
            yield return Play(audioJawabanSalah);
            isGameover = true;
            generateSoal();
        }
    }

    private IEnumerator<Wait> playSoundThenPause(SceneObject button)
    {
        StartRoutine(Animate(button, ButtonPulse.Factor, ButtonPulse.Duration));
        yield return Play(audioClipDefault);
        Source.Clip = audioClipDefault;
        passGame();
    }

    private static IEnumerator<Wait> Animate(SceneObject button, float scaleFactor, float time) =>
        ButtonPulse.Animate(button, scaleFactor, time);

    private static void passGame()
    {
        PassPanel.isWantToPass = true;
        ExitPanel.exitState = ExitPanel.ExitState.disappear;
        PassPanel.passState = PassPanel.PassState.appear;
    }

    private static void exitGame()
    {
        ExitPanel.isWantToExit = true;
        PassPanel.passState = PassPanel.PassState.disappear;
        ExitPanel.exitState = ExitPanel.ExitState.appear;
    }

    internal void timeIsUp()
    {
        if (!isTimeUpAudioPlay)
        {
            Source.Clip = audioJawabanSalah;
            Source.Play();
            isTimeUpAudioPlay = true;
        }

        ExitPanel.exitState = ExitPanel.ExitState.disappear;
        PassPanel.passState = PassPanel.PassState.disappear;
        RestartPanel.restartState = RestartPanel.RestartState.appear;
    }

    internal void playTick()
    {
        if (!isTickSoundPlay)
        {
            Source.Clip = audioTimer;
            Source.Play();
        }

        isTickSoundPlay = true;
    }

    internal IEnumerator<Wait> playSoundThenSetDefault()
    {
        yield return Play(Source.Clip);
        Source.Clip = audioClipDefault;
    }

    internal IEnumerator<Wait> playWrongAnswerSoundThenSetDefault()
    {
        yield return Play(audioJawabanSalah);
        Source.Clip = audioClipDefault;
    }

    /// <summary>Puts the clip on the source, plays it and gives the wait for its length.</summary>
    private Wait Play(AudioClip? clip)
    {
        AudioSource source = Source;
        source.Clip = clip;
        source.Play();
        return Wait.Seconds(source.Clip?.Length ?? 0f);
    }
}
