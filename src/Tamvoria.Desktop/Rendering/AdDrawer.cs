using System.Numerics;
using Tamvoria.Desktop.Text;
using Tamvoria.Engine.Ads;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Desktop.Rendering;

/// <summary>
/// Draws the ad stand-in: the banner strip at the bottom and the full-window cards. They are plainly
/// marked as ads, and the second network's card looks unlike the first, so a player or a tester can
/// tell at a glance what the game asked for.
/// </summary>
internal sealed class AdDrawer
{
    public const string CloseHint = "Klik atau tekan Esc untuk menutup";
    public const string CloseHintEnglish = "Click or press Esc to close";

    private static readonly Colour s_ink = Colour.FromHex("#1F2430");
    private static readonly Colour s_muted = Colour.FromHex("#6B7280");

    private readonly ShapePainter _painter;
    private readonly TextPainter _text;

    public AdDrawer(ShapePainter painter, TextPainter text)
    {
        _painter = painter;
        _text = text;
    }

    public void DrawBanner(BannerAd banner, int width, int height)
    {
        int h = AdStandIn.BannerHeight(height);
        var strip = new GuiRect(0f, height - h, width, h);
        Require("Iklan", "Contoh iklan banner", banner.UnitId);
        _painter.FillRect(strip, 0f, Colour.FromHex("#FFFFFF"), Colour.FromHex("#E9EDF3"));
        _painter.FillRect(strip with { Height = 1f }, 0f, Colour.FromHex("#C3CAD5"));
        float pad = h * 0.18f;
        float badgeW = h * 1.25f;
        var badge = new GuiRect(pad, strip.Y + (h * 0.25f), badgeW, h * 0.5f);
        _painter.FillRect(badge, h * 0.12f, Colour.FromHex("#F6C343"));
        _text.Draw("Iklan", badge, h * 0.26f, true, TextAnchor.MiddleCenter, false, s_ink.ToRaylib());
        float textX = badge.X + badgeW + pad;
        _text.Draw("Contoh iklan banner", new GuiRect(textX, strip.Y, width - textX - pad, h), h * 0.3f, false, TextAnchor.MiddleLeft, false, s_ink.ToRaylib());
        _text.Draw(banner.UnitId, new GuiRect(textX, strip.Y, width - textX - pad, h - (h * 0.12f)), MathF.Max(10f, h * 0.17f), false, TextAnchor.LowerRight, false, s_muted.ToRaylib());
    }

    public void DrawCover(AdCover cover, int width, int height)
    {
        bool second = cover == AdCover.SecondNetworkCard;
        string badgeText = second ? "Jaringan lain" : "Iklan";
        string title = second ? "Iklan dari jaringan kedua" : "Iklan layar penuh";
        string subtitle = second ? "Another ad network" : "Interstitial ad";
        Require(badgeText, title, subtitle, CloseHint, CloseHintEnglish, "×");

        Colour backTop = Colour.FromHex(second ? "#0E8C7F" : "#27335A");
        Colour backBottom = Colour.FromHex(second ? "#064740" : "#0F1529");
        _painter.FillRect(new GuiRect(0f, 0f, width, height), 0f, backTop, backBottom);

        float unit = MathF.Min(width / 16f, height / 10f);
        float cardW = MathF.Min(width * 0.8f, unit * 11f);
        float cardH = MathF.Min(height * 0.8f, unit * 6.6f);
        var card = new GuiRect((width - cardW) / 2f, (height - cardH) / 2f, cardW, cardH);
        float radius = unit * 0.35f;
        _painter.FillRect(card with { Y = card.Y + (unit * 0.12f) }, radius, new Colour(0f, 0f, 0f, 0.25f));
        _painter.FillRect(card, radius, Colour.FromHex(second ? "#EFFFF9" : "#FFFFFF"), Colour.FromHex(second ? "#CFF5E8" : "#EEF1F7"));

        Colour accent = Colour.FromHex(second ? "#0E8C7F" : "#F6C343");
        Colour badgeInk = second ? Colour.White : s_ink;
        var badge = new GuiRect(card.X + (unit * 0.45f), card.Y + (unit * 0.45f), unit * (second ? 2.9f : 1.6f), unit * 0.62f);
        _painter.FillRect(badge, unit * 0.16f, accent);
        _text.Draw(badgeText, badge, unit * 0.3f, true, TextAnchor.MiddleCenter, false, badgeInk.ToRaylib());

        var close = new Vector2(card.X + cardW - (unit * 0.75f), card.Y + (unit * 0.75f));
        _painter.FillCircle(close, unit * 0.34f, Colour.FromHex("#E3E7EE"));
        _text.Draw("×", new GuiRect(close.X - unit, close.Y - unit, 2f * unit, 2f * unit), unit * 0.5f, true, TextAnchor.MiddleCenter, false, s_ink.ToRaylib());

        // A picture-like panel, as an ad creative would have.
        var art = new GuiRect(card.X + (unit * 0.45f), card.Y + (unit * 1.45f), cardW - (unit * 0.9f), cardH * 0.36f);
        _painter.FillRect(art, unit * 0.2f, Colour.FromHex(second ? "#7FE0C8" : "#8FA8FF"), Colour.FromHex(second ? "#2DB596" : "#5B6FE0"));
        _painter.FillCircle(new Vector2(art.X + (art.Width * 0.8f), art.Y + (art.Height * 0.38f)), art.Height * 0.22f, new Colour(1f, 1f, 1f, 0.55f));

        float textTop = art.Y + art.Height + (unit * 0.25f);
        _text.Draw(title, new GuiRect(card.X, textTop, cardW, unit * 0.8f), unit * 0.46f, true, TextAnchor.MiddleCenter, false, s_ink.ToRaylib());
        _text.Draw(subtitle, new GuiRect(card.X, textTop + (unit * 0.7f), cardW, unit * 0.5f), unit * 0.28f, false, TextAnchor.MiddleCenter, false, s_muted.ToRaylib());

        var hint = new GuiRect(card.X, card.Y + cardH - (unit * 1.05f), cardW, unit * 0.5f);
        _text.Draw(CloseHint, hint, unit * 0.3f, true, TextAnchor.MiddleCenter, false, s_ink.ToRaylib());
        _text.Draw(CloseHintEnglish, hint with { Y = hint.Y + (unit * 0.42f) }, unit * 0.22f, false, TextAnchor.MiddleCenter, false, s_muted.ToRaylib());
    }

    private void Require(params string[] texts)
    {
        foreach (string text in texts)
        {
            _text.Fonts.Require(text);
        }
    }
}
