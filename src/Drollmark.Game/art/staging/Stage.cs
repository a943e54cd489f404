namespace Drollmark.Game.Art;

/// <summary>What every minigame's template has in common: the camera, the touch camera, the title card, the cues for its clips, and what lasts until the result.</summary>
public sealed class Stage
{
    /// <summary>At this height in world units, one art pixel is one screen pixel.</summary>
    public const float StandardHeight = 7.2f;

    private const int AboveTheMapsCamera = 10;
    private const int BehindTheTitleCard = -11;

    private readonly MiniGame game;
    private readonly float scale;

    /// <param name="game">Already added to the template's root.</param>
    /// <param name="orderId">The text of the title card.</param>
    /// <param name="control">The picture on the title card.</param>
    /// <param name="cardAt">Where the card covers nothing that must be touched; by default <see cref="TitleCard.Top"/>.</param>
    /// <param name="height">Of the view, in world units, for rules whose numbers need another scale.</param>
    public Stage(MiniGame game, string orderId, Control control, Vector2? cardAt = null, float height = StandardHeight)
    {
        (this.game, scale) = (game, height / StandardHeight);
        Root.Add(new EffectsHome { Scale = scale });
        Camera = Root.AddChild("Camera").Add(new Camera { OrthographicSize = height / 2, Background = Palette.Ink, Priority = AboveTheMapsCamera });
        Camera.Owner.LocalPosition = new Vector3(0, 0, -10);
        TouchCamera = Camera.Owner.Add(new TouchCamera { childCamera = Camera });
        game.descriptionText = TitleCard.Build(Root, orderId, control, cardAt ?? TitleCard.Top);
    }

    public SceneObject Root => game.Owner;

    public Camera Camera { get; }

    public TouchCamera TouchCamera { get; }

    /// <summary>Scenery drawn at 1280x720 about its middle, behind everything and scaled to fill the view.</summary>
    public SceneObject Backdrop(Part scenery) => Root.Place(scenery, 0, 0).Scaled(scale).Ordered(-1000);

    /// <summary>The intro; the pre-game delay begins when the clip ends.</summary>
    public SceneObject Intro(Clip clip) => game.introAnim = Scene("Intro", clip, relay => relay.OnIntroFinished);

    /// <summary>Adds a victory outro. What is placed under the returned object shows only during it.</summary>
    public SceneObject Win(Clip clip) => AddOutro(ref game.successAnims, "Win", clip);

    /// <summary>Adds a defeat outro; several are numbered in the order they were added.</summary>
    public SceneObject Lose(Clip clip) => AddOutro(ref game.failAnims, "Lose", clip);

    /// <summary>Plays a clip from the moment a state is entered: on <c>Success</c> and <c>Fail</c>, the answer that cannot wait for the outro.</summary>
    public SceneObject On(MinigameStates state, Clip clip) => ShowOn(state, Scene(state.ToString(), clip, ends: null));

    /// <summary>Makes a call as a state is entered, before the minigame's own code for that state.</summary>
    public void On(MinigameStates state, Action call) => ShowOn(state, Root.AddChild(state.ToString()).WhenShown(call));

    /// <summary>Keeps an object hidden until a state is entered.</summary>
    public SceneObject ShowOn(MinigameStates state, SceneObject thing)
    {
        ChangesOn(state).showObjects.Add(thing.Hidden());
        return thing;
    }

    public void HideOn(MinigameStates state, params SceneObject[] things) => ChangesOn(state).hideObjects.AddRange(things);

    /// <summary>Makes a call late in every frame until there is a result, after which the outros have the actors to themselves.</summary>
    public void UntilResult(Action call)
    {
        var glue = Root.AddChild("UntilResult").EachFrame(call);
        HideOn(MinigameStates.Success, glue);
        HideOn(MinigameStates.Fail, glue);
    }

    /// <summary>A canvas for a minigame's own widgets, which leaves when the outro begins.</summary>
    public SceneObject Overlay(string name)
    {
        var canvas = Root.AddChild(name).Ordered(BehindTheTitleCard).Add<Canvas>().Owner;
        HideOn(MinigameStates.ShowingOutro, canvas);
        return canvas;
    }

    private MinigameHideData ChangesOn(MinigameStates state)
    {
        if (game.minigameHideData.Find(entry => entry.State == state) is not { } changes)
            game.minigameHideData.Add(changes = new MinigameHideData { State = state });
        return changes;
    }

    private SceneObject AddOutro(ref SceneObject[] outros, string name, Clip clip)
    {
        outros = [.. outros, Scene(name, clip, relay => relay.OnOutroFinished)];
        return outros[^1];
    }

    private SceneObject Scene(string name, Clip clip, Func<AnimEventRelay, Action>? ends)
    {
        var scene = Root.AddChild(name).Hidden();
        var (relay, animator) = (scene.Add<AnimEventRelay>(), scene.Add<Animator>());

        // Outros are switched on for an instant when the minigame is created; an empty first state keeps them from posing anything then.
        animator.State("Waiting").Then(name);
        animator.State(name, ends is null ? clip : clip.AtEnd(ends(relay)));
        return scene;
    }
}
