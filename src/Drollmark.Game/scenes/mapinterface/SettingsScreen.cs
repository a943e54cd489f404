/*
 * Builds the settings popup over the map, with two switches, a row of language tabs and a link to
 * videos. The switches and the toy keep no state of their own: callbacks ask each frame whether
 * sound and kids mode are on. A click only calls the toggle, and the picture follows from the
 * changed setting, wherever it was changed.
 */
namespace Drollmark.Game;

/// <summary>Sound, kids mode, the language and the links.</summary>
internal static class SettingsScreen
{
    private static bool KidsMode => SaveState.GetBool(SaveState.kIsKidsMode);

    public static void AddTo(SceneObject canvas)
    {
        var screen = canvas.Panel(PanelID.Settings).OverMap();
        var (settings, mute) = (screen.Add<MapSettings>(), screen.Add<BtnMuteSound>());
        var popup = screen.Popup(920, 560, "Settings_Title", screen.Add<SettingsPanel>().ClosePressed);

        var mechanic = popup.Diorama(-335, -22, 1.1f).Toy(CharacterType.Radio);
        mechanic.RightArm.Slot.Place(MapInterface.Art["spanner"], 0, 0);
        popup.EachFrame(() => mechanic.Act(Mood.Idle, GameStateManager.AudioMuted ? Move.Stand : Move.Dance));

        // The setting is stored as muted but the switch shows sound, hence the negation.
        var sound = Row(popup, 164, "Settings_Sound", "Settings_SoundHint", () => !GameStateManager.AudioMuted, mute.ToggleAudio);
        (mute.audioOnIcon, mute.audioOffIcon) = (sound.Symbol(Icon.SoundOn, -262).Owner, sound.Symbol(Icon.SoundOff, -262).Owner);
        Row(popup, 44, "Settings_Kids", "Settings_KidsHint", () => KidsMode, settings.ToggleKidsMode)
            .Picture(MapInterface.Art["duck"], -262, 0, 64, 64);

        AddLanguages(popup.Plate(0, -100, 850, 128, PlateStyle.Inset));
        popup.TextButton("Settings_Videos", -265, -214, settings.SettingsVideosPressed, Hue.Teal, 300, 70, Icon.Video);
        popup.Label(310, -226, 220, 28, 19).Aligned(1).Owner.Add<VersionNumber>();
    }

    private static SceneObject Row(SceneObject popup, float y, string titleId, string hintId, Func<bool> isOn, Action toggle)
    {
        var row = popup.Plate(108, y, 634, 108, PlateStyle.Row);
        row.Text(titleId, -26, 22, 380, 42, 32).Aligned(0);
        row.Text(hintId, -26, -22, 380, 48, 20).Aligned(0).Colour = Palette.Purple;

        var face = row.Area(titleId, 236, 0, 124, 68).Clickable(toggle).Face();
        // Both start without a picture and get one in the first frame's callback.
        var (track, knob) = (face.Picture(null, 0, 0, 124, 62), face.Picture(null, 0, 0, 62, 62));
        // The knob is 62 wide on a track of 124, so a shift of 30 either way leaves a pixel to the
        // edge.
        var (on, off) = (Look("on", 30), Look("off", -30));
        face.EachFrame(() =>
        {
            (track.Picture, knob.Picture, var x) = isOn() ? on : off;
            // Pictures change at once but the knob slides. It starts at 0, in the middle, and
            // moves to its side when the popup first runs.
            knob.Owner.LocalXY = new Vector2(Maths.Approach(knob.Owner.LocalXY.X, x, 24, Time.RealDelta), 0);
        });
        return row;

        static (Picture, Picture, float) Look(string state, float x) =>
            (MapInterface.Art[$"switch-{state}"], MapInterface.Art[$"knob-{state}"], x);
    }

    private static void AddLanguages(SceneObject shelf)
    {
        shelf.Symbol(Icon.Language, -388, 40, 32);
        shelf.Text("Settings_Language", -164, 40, 400, 34, 24).Aligned(0);
        // The last value of the enum gets no tab. A tab's index is cast straight to a language and
        // back, so the values must run from 0 without gaps, in the order of the tabs. Each value
        // also needs a text under its Language_ key.
        shelf.Tabs(
            [.. Enum.GetValues<LocManager.Languages>().SkipLast(1).Select(language => $"Language_{language}")],
            0,
            -24,
            158,
            () => (int)LocManager.Instance!.CurrentLanguage,
            index => LocNotifier.instance?.ChangeLanguage((LocManager.Languages)index));
    }
}
