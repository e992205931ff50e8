using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Game.Art;
using Tamvoria.Game.LetterBoards;
using Tamvoria.Game.Menus;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// The hijaiyah letter board: the thirty letters as tiles, read from right to left as Arabic is,
/// each named as the board names it ("1_alif" … "30_ya"). A tap on a tile speaks the letter's name.
/// </summary>
public static class LetterBoardScene
{
    public const string Name = "letter board";

    /// <summary>The object that carries the board's component and its audio source.</summary>
    public const string BoardObject = "letter_board";

    public const int Columns = 10;

    public static readonly Vector2 TileSize = new(1.36f, 1.92f);

    private const float ColumnPitch = 1.5f;
    private const float RowPitch = 2.1f;
    private const float TopRowY = 1.95f;

    // One accent for each row, so the eye can follow a row across the board.
    private static readonly Colour[] s_rowAccents = [Palette.Answer, Palette.Primary, Palette.Secondary];

    public static SceneDefinition Definition(int buildIndex) => new(Name, buildIndex, Build);

    /// <summary>Where the tile of the letter at this place (from 0) stands.</summary>
    public static Vector2 TileCentre(int place)
    {
        int row = place / Columns;
        int column = place % Columns;
        float rightmost = (Columns - 1) * ColumnPitch / 2f;
        return new Vector2(rightmost - (column * ColumnPitch), TopRowY - (row * RowPitch));
    }

    private static void Build(Scene scene)
    {
        bool indonesian = LanguageSetting.language == "Indonesia";
        SceneKit.AddCamera(scene, Palette.BackgroundBottom);
        SceneKit.Sprite(scene, Backdrops.Name, Backdrops.Menu(), Vector2.Zero, -10);
        SceneKit.Sprite(scene, "title", LetterBoardSprites.Text("title", indonesian ? "Huruf Hijaiyah" : "Hijaiyah Letters", TypeScale.WorldTitle, Palette.TextDark, bold: true), new Vector2(0f, 4.2f), 1);
        SceneKit.Sprite(scene, "hint", LetterBoardSprites.Text("hint", indonesian ? "Ketuk sebuah huruf untuk mendengar namanya" : "Tap a letter to hear its name", TypeScale.WorldBody, Palette.TextDark), new Vector2(0f, -4.25f), 1);

        IReadOnlyList<HijaiyahLetter> letters = HijaiyahAlphabet.Letters;
        var entries = new ButtonHijaiyah.AudioList[letters.Count];
        for (int i = 0; i < letters.Count; i++)
        {
            HijaiyahLetter letter = letters[i];
            Colour accent = s_rowAccents[i / Columns % s_rowAccents.Length];
            Sprite tile = LetterBoardSprites.Tile(letter.BoardName, TileSize, letter.Glyph, letter.Name, i + 1, accent);
            SceneKit.Button(scene, letter.BoardName, tile, TileCentre(i), 2);
            entries[i] = new ButtonHijaiyah.AudioList { name = letter.BoardName, audioName = LetterSounds.Load(letter.Name) };
        }

        SceneObject board = scene.CreateObject(BoardObject);
        SceneKit.Audio(board, SoundBank.Default);
        board.AddComponent(new VolumeSetting { Volume = VolumeSetting.select.SOUND });
        board.AddComponent(new ButtonHijaiyah { audioClipDefault = SoundBank.Default, audioList = entries });
    }
}
