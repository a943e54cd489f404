using System.CommandLine;

namespace Drollmark.Playtest;

/// <summary>Draws the art kit, for whoever makes something with it.</summary>
internal static class KitCommand
{
    public static Command Create() => new Command("kit", "Draw the cast, their moods and moves, and the interface pieces into a folder") { Options.Out }.Doing(given =>
    {
        using var rig = new GameRig();
        rig.Wait(0.2f);
        foreach (var page in (Template[])[Cast, Poses, Pieces])
        {
            var canvas = new SceneObject("Page").Ordered(1000).Add<Canvas>().Owner;
            canvas.Add(new Image { Tint = Palette.Cream });
            page(canvas);
            rig.Wait(1);
            GameRig.Screenshot(Path.Combine(given.GetRequiredValue(Options.Out), $"{page.Method.Name.ToLowerInvariant()}.png"));
            canvas.DestroyNow();
        }

        return Options.Report(rig.Errors);
    });

    private static void Cast(SceneObject page)
    {
        for (var i = 0; i < (int)CharacterType.Count; i++)
            Cell(page, i, 11, $"{(CharacterType)i}").Toy((CharacterType)i, scale: 0.8f);
    }

    private static void Poses(SceneObject page)
    {
        var moods = Enum.GetValues<Mood>();
        foreach (var (i, mood) in moods.Index())
            Cell(page, i, 7, $"{mood}").Toy((CharacterType)i, scale: 0.85f).Act(mood);
        foreach (var (i, move) in Enum.GetValues<Move>().Index())
            Cell(page, i + 7, 7, $"{move}").Toy((CharacterType)(i + 6), scale: 0.8f).Act(moods[i % 5], move);
    }

    private static void Pieces(SceneObject page)
    {
        foreach (var (i, icon) in Enum.GetValues<Icon>().Index())
            page.RoundButton(icon, -590 + (i % 16 * 78), 310 - (i / 16 * 80), null, (Hue)(i % 9), 72);
        foreach (var (i, control) in Enum.GetValues<Control>().Index())
            page.ControlPicture(control, -576 + (i * 72), 130, 0.62f);
        var plate = page.Plate(-330, -160, 560, 330);
        plate.Ribbon("Pause_Title", 0, 160, 380);
        plate.Stars(0, 60)[0].SetActive(true);
        plate.TextButton("Pause_Resume", -130, -90, null, Hue.Green);
        plate.TextButton("Pause_Quit", 130, -90, null, Hue.Red, icon: Icon.Map);
        plate.Bar(0, -10, 400).Value = 0.6f;
        page.TokenCounter(130, 10);
        page.Tabs(["Pause_Title", "Pause_Quit"], 440, 10, 170, () => 0, _ => { });
        foreach (var (i, style) in Enum.GetValues<PlateStyle>().Index())
            page.Plate(110 + (i % 3 * 200), -110 - (i / 3 * 130), 180, 110, style).Label(0, 0, 160, 80, 24, $"{style}\nあア字 한글 ñã").Outlined();
    }

    private static SceneObject Cell(SceneObject page, int index, int columns, string name)
    {
        var (x, y) = (((index % columns) + 0.5f - (columns / 2f)) * Screen.Width / columns, 158 - (index / columns * 238));
        page.Label(x, y - 24, 110, 26, 18, name);
        return page.Diorama(x, y);
    }
}
