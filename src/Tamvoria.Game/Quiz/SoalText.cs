using System.Globalization;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.UI;

namespace Tamvoria.Game.Quiz;

/// <summary>Shows one value of the play state in the UI text on its object (or nearest ancestor).</summary>
public sealed class SoalText : Behaviour
{
    public mode pilihMode;

    private bool _missingTextLogged;

    public enum mode
    {
        timer = 0,
        soal = 1,
        jawab_a = 2,
        jawab_b = 3,
        jawab_c = 4,
        jawab_d = 5,
        scoreBenar = 6,
        scoreSalah = 7,
        nilai = 8,
        mapel = 9,
    }

    protected override void Update()
    {
        UiText? text = Owner.GetComponentInParent<UiText>();
        if (text is null)
        {
            if (!_missingTextLogged)
            {
                _missingTextLogged = true;
                Log.Warning($"SoalText on '{Owner.Name}' has no text to write into");
            }

            return;
        }

        switch (pilihMode)
        {
            case mode.timer:
                text.Colour = PilihanGandaPotrait.sec >= 6 ? new Colour(0f, 0f, 0f, 1f) : new Colour(1f, 0f, 0f, 1f);
                text.Text = Digits(PilihanGandaPotrait.sec);
                break;
            case mode.soal:
                text.Text = PilihanGandaPotrait.stringSoal ?? string.Empty;
                break;
            case mode.jawab_a:
            case mode.jawab_b:
            case mode.jawab_c:
            case mode.jawab_d:
                int i = pilihMode - mode.jawab_a;
                text.Text = "ABCD"[i] + ". " + PilihanGandaPotrait.jawaban[i];
                break;
            case mode.scoreBenar:
                text.Text = Digits(PilihanGandaPotrait.scoreBenar);
                break;
            case mode.scoreSalah:
                text.Text = Digits(PilihanGandaPotrait.scoreSalah);
                break;
            case mode.nilai:
                text.Text = Digits(PilihanGandaPotrait.nilai);
                break;
            case mode.mapel:
                text.Text = PilihanGandaPotrait.mataPelajaran ?? string.Empty;
                break;
        }
    }

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
