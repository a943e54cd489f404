/*
 * Builds the platform, its four people and the train, and gives each person the animator that
 * drives their PhoneCharacter. Control runs in a circle: the character sets triggers such as
 * "Held" and "Released", the animator changes state, and the new clip calls back into the
 * character, which only then changes its own state. The game reads those states to judge who is
 * safe, and the lose clip reads them again to find where the train must stop.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A station platform. Four people wait at the edge on their phones, and a train is due.</summary>
internal static class PhonesTemplate
{
    /// <summary>
    /// Height of the platform's edge. People stand 0.55 above it, at -0.75, and a dropped phone
    /// falls from just above it to 1.2 below.
    /// </summary>
    private const float Edge = -1.3f;
    /// <summary>
    /// Angle in degrees of a full reach. Reach ends on it and the Reaching loop starts from it,
    /// swinging on to -34 and back, so the two join without a jump.
    /// </summary>
    private const float Lean = -28;
    /// <summary>
    /// Distance from the train's middle to its nose. The train comes from the right, so this is
    /// added to a person's X: someone at 1.5 stops it at 9.1.
    /// </summary>
    private const float TrainHalfLength = 7.6f;

    /// <summary>
    /// Idle is the length of one look at the phone. A drop can begin only when a look ends, so the
    /// different lengths stop the chosen people from dropping together.
    /// </summary>
    private static readonly (CharacterType Who, float X, float Idle)[] People =
        [(CharacterType.Radio, -4.5f, 1.9f), (CharacterType.Toasty, -1.5f, 2.5f), (CharacterType.Whisk, 1.5f, 2.1f), (CharacterType.Pepper, 4.5f, 2.7f)];

    private static Drawing Art => Drawing.Load("minigames/TrainSafety/Phones/platform");

    [Resource("Minigames/TrainSafety/TrainSafety_Phones")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameSafetyPhones { TotalGameTime = new(4, 3.6f, 3.2f), PostGameTime = 0.3f, audioGameStart = "Phones_Rumble" });
        var stage = new Stage(game, "Order_Phones", Control.RightClick);
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["station"]);
        game.characters = [.. People.Select(person => AddPerson(root, person.Who, person.X, person.Idle))];

        var train = root.Place(Art["train"], 15, -2.1f).Ordered(300);
        stage.Win(new Clip(1.6f).Sound(0, "Phones_Horn").Move(train, (1.5f, -15, -2.1f, Ease.Linear)).Quake(0.4f, 0.05f)
            .At(0.3f, () => Array.ForEach(game.characters, person => person.Owner.Require<Toy>().Act(Mood.Cheer, Move.Wave))));
        // The stopping place is worked out again on each frame of the clip, from whoever is in the
        // Fail state. The game marks the unsafe before it fails, so they are known by the time
        // this plays.
        stage.Lose(new Clip(1.6f).Sound(0, "Phones_Horn").Sound(0.2f, "Phones_Screech").Burst(0.6f, train, Effects.Sparks, 1.5f)
            .During(0, 1.1f, t => train.LocalXY = new Vector2(float.Lerp(15, StopShortOf(game), t), train.LocalXY.Y), Ease.Out)
            .Quake(1.1f, 0.1f).Sound(1.1f, "Clank"));
    }

    /// <summary>The train stops with its nose just short of the first person who went over the edge.</summary>
    private static float StopShortOf(MinigameSafetyPhones game) =>
        game.characters.Where(person => person.state == PhoneCharacter.States.Fail).Select(person => person.Owner.XY.X + TrainHalfLength)
            .DefaultIfEmpty(TrainHalfLength).Max();

    private static PhoneCharacter AddPerson(SceneObject root, CharacterType who, float x, float idle)
    {
        var person = root.AddChild(who.ToString()).At(x, Edge + 0.55f).Ordered(100);
        var toy = person.BecomeToy(who).Act(Mood.Idle);
        toy.LooksAt = new Vector2(20, -40);
        var phone = toy.RightArm.Slot.Place(Art["phone"], 0, 0);
        // A touch finds this collider, and the game then searches upwards from it for the
        // PhoneCharacter, so both must stay on the person or the collider below it.
        person.Add(new BoxCollider2D { Size = new Vector2(1.6f, 2.4f), Offset = new Vector2(0.2f, 1) });
        var character = person.Add(new PhoneCharacter());
        var animator = character.anim = person.Add<Animator>();
        // A second phone, placed under the root so that it falls on its own while the person
        // leans. It stays hidden until Drop swaps it for the one in the hand.
        var dropped = root.Place(Art["phone"], x, Edge).Ordered(90).Hidden();

        // Repeats itself, calling IdleFinished after every look. That call does nothing unless
        // this person was chosen to drop.
        animator.State("Using", new Clip(idle).Swing(toy.Head, (idle / 2, 6), (idle, 0)).AtEnd(character.IdleFinished)).Then("Using");
        animator.State("Drop", new Clip(0.45f).Hide(0, phone).Show(0, dropped).Act(0, toy, Mood.Alarm).Sound(0, "Phone_Drop")
            .Move(dropped, (0, x + 0.4f, Edge + 0.9f), (0.45f, x + 0.9f, Edge - 1.2f, Ease.In)).Turn(dropped, (0.45f, 200))).On("DropPhone").Then("Reach");
        // Entered after a drop and again on "Released". ReachStarted runs at time 0 both times,
        // and the second time hasBeenPulledBack is set, which loses the game.
        animator.State("Reach", new Clip(0.5f).At(0, character.ReachStarted).Act(0, toy, Mood.Strain, Move.Reach)
            .Turn(toy.Figure, (0.5f, Lean, Ease.Out))).On("Released").Then("Reaching");
        animator.State("Reaching", Clip.Loop(0.6f).Turn(toy.Figure, (0.3f, Lean - 6), (0.6f, Lean)));
        // PullBackStarted runs at the very start, so a held person counts as safe at once and not
        // only when upright again.
        animator.State("PullBack", new Clip(0.3f).At(0, character.PullBackStarted).Sound(0, "Phones_Hold").Act(0, toy, Mood.Worry, Move.Stand)
            .Turn(toy.Figure, (0.3f, 6, Ease.Overshoot))).On("Held").Then("Back");
        animator.State("Back", Clip.Loop(1).Turn(toy.Figure, (0.5f, 3), (1, 6)));
        animator.State("Toppled", new Clip(0.5f).Act(0, toy, Mood.Alarm, Move.Fall).Turn(toy.Figure, (0.5f, -80, Ease.In))
            .Shift(person, (0.5f, 0.6f, -1.6f, Ease.In)).Burst(0.5f, person, Effects.Stars)).On("Fail");
        return character;
    }
}
