namespace Drollmark.Game.Minigames;

/// <summary>When each cover lifts and how long it stays up; every cover gets values of its own, which it scales itself.</summary>
internal sealed record CoverTiming((float From, float To, float Limit) OpensFrom, (float From, float To, float Limit) OpensBy, (float From, float To, float Limit) StaysUp);

/// <summary>Staging for the covers of <see cref="MinigameHiddenBugBase"/>'s minigames.</summary>
internal static class HiddenBugCovers
{
    /// <summary>
    /// Makes a cover of a drawn place whose child "bug" is the beetle: it plays <paramref name="lift"/> while its animator's "Open" is set
    /// and <paramref name="drop"/> after, and shows the beetle only while up and not "Empty". Its box is centred on <paramref name="box"/>.
    /// </summary>
    public static ForagingRock Cover(SceneObject place, Clip lift, Clip drop, Vector2 box, Vector2 size, CoverTiming timing)
    {
        var bug = place["bug"];
        var animator = place.Add<Animator>();
        animator.State("Down").When("Open", true, "Up");
        animator.State("Up", lift).When("Open", false, "Dropping");
        animator.State("Dropping", drop).Then("Down");
        animator.OnBool("Open", _ => ShowBug()).OnBool("Empty", _ => ShowBug());

        var cover = place.AddChild("Cover").At(box);
        cover.Add(new BoxCollider2D { Size = size });
        return cover.Add(new ForagingRock
        {
            animator = animator,
            openDelayMin = new(timing.OpensFrom.From, timing.OpensFrom.To, timing.OpensFrom.Limit),
            openDelayMax = new(timing.OpensBy.From, timing.OpensBy.To, timing.OpensBy.Limit),
            closeDelay = new(timing.StaysUp.From, timing.StaysUp.To, timing.StaysUp.Limit),
        });

        void ShowBug() => bug.SetActive(animator.GetBool("Open") && !animator.GetBool("Empty"));
    }

    /// <summary>
    /// The answers around the covers, once <see cref="MinigameHiddenBugBase.rocks"/> are made: the watcher follows whichever cover is up,
    /// and at the result the tapped cover and the beetle's lift, and <paramref name="beetle"/> stands in for the beetle, so that the
    /// outros can carry it about. <paramref name="revealed"/> gets the beetle's cover for stand-ins of its own.
    /// </summary>
    public static void Answer(
        Stage stage, MinigameHiddenBugBase game, Toy watcher, (Mood BugUp, Mood Lost) moods, SceneObject beetle, Action<SceneObject>? revealed = null)
    {
        ForagingRock? tapped = null;
        foreach (var rock in game.rocks)
            rock.OnClickedDelegate += clicked => tapped = clicked;

        stage.UntilResult(() =>
        {
            if (game.state != MinigameStates.InPlay)
                return;
            var up = Array.Find(game.rocks, rock => rock.isOpen);
            watcher.Watches = up?.Owner;
            watcher.Mood = up is { ContainsBug: true } ? moods.BugUp : Mood.Idle;
        });
        stage.On(MinigameStates.Success, () =>
        {
            Reveal();
            watcher.Act(Mood.Cheer);
        });
        stage.On(MinigameStates.Fail, () =>
        {
            if (tapped is not null)
                Lift(tapped.Owner.Parent!);
            Reveal();
            watcher.Act(moods.Lost);
        });

        void Reveal()
        {
            var place = Array.Find(game.rocks, rock => rock.ContainsBug)!.Owner.Parent!;
            Lift(place);
            beetle.At(place["bug"].XY).SetActive(true);
            place["bug"].Opacity = 0;
            revealed?.Invoke(place);
        }
    }

    private static void Lift(SceneObject place)
    {
        place.Require<Animator>().SetBool("Open", true);
        place.Bump(0.1f);
    }
}
