/*
 * Shows one character on the map and remembers that it was touched. OnCreate looks the character
 * up by id and listens for its unlocking; OnEnable and that event both run Refresh, which rereads
 * the unlock, puts back the idle picture and hangs the badge if it is due. CharacterTouched swaps
 * the pictures, removes the badge and saves touchedID, which SpawnNewPopup reads to keep the badge
 * away from then on. With an unknown id, character stays null and both Refresh and
 * CharacterTouched do nothing.
 */
namespace Drollmark.Game.Overworld;

/// <summary>An unlocked toy on the map. It wears a badge until first touched, and reacts once each time it is shown.</summary>
public sealed class MapCharacter : Component
{
    public string id = "";

    /// <summary>What the badge hangs under.</summary>
    public SceneObject centerAnchor = null!;

    /// <summary>Shown and touchable even while locked.</summary>
    public bool autoUnlocked;
    public string interactAudio = "";

    /// <summary>Its pictures before and after the touch.</summary>
    public SceneObject? idleAnimator, deathAnimator;
    public Animator? spineAnimatior;
    public string spineTrigger = "Touched";
    public bool disableNewPopup;
    public Template newPrefab = null!;
    public bool newNeedsFlipping;
    public Vector3 newPosOffset;
    public float newScale = 1;

    private bool interacted;
    private bool unlocked;
    private SceneObject? newPopupInstance;
    private CharacterDef? character;

    /// <summary>
    /// Save key of the touch, "MapTouchedfrog" for the id "frog". Changing the prefix or an id
    /// brings the badge back for characters already touched.
    /// </summary>
    public string touchedID => "MapTouched" + id;

    public void Refresh()
    {
        if (character is null)
            return;
        (interacted, unlocked) = (false, Unlockables.character.IsUnlocked(character));
        idleAnimator?.SetActive(autoUnlocked || unlocked);
        deathAnimator?.SetActive(false);
        SpawnNewPopup();
    }

    public bool SpawnNewPopup()
    {
        // Asks for a real unlock, so a character shown only through autoUnlocked gets no badge.
        // The IsAlive test keeps a repeated Refresh from hanging a second one.
        if (disableNewPopup || !unlocked || newPopupInstance.IsAlive() || SaveState.GetBool(touchedID))
            return false;
        newPopupInstance = newPrefab.Spawn(centerAnchor);
        (newPopupInstance.LocalPosition, newPopupInstance.LocalScale) = (newPosOffset, new Vector3(newScale));
        if (newNeedsFlipping)
            newPopupInstance.LocalEuler = new Vector3(0, 180, 0);
        return true;
    }

    public void CharacterTouched()
    {
        if (interacted || character is null || !(unlocked || autoUnlocked))
            return;
        interacted = true;
        // Swaps only when both pictures are set, so a character without a second one does not
        // vanish when touched.
        if (idleAnimator is not null && deathAnimator is not null)
        {
            idleAnimator.SetActive(false);
            deathAnimator.SetActive(true);
        }

        spineAnimatior?.SetTrigger(spineTrigger);
        newPopupInstance?.Destroy();

        // Not only the first touch ever: the daily achievements count them afresh.
        Unlockables.character.SetMapInteractionWith(character);
        SaveState.Save(touchedID, true);
        Audio.Play(interactAudio);
    }

    protected override void OnCreate()
    {
        Observers.system.Listen<SystemObserver.CharacterUnlocked>(this, unlock =>
        {
            if (unlock.def == character)
                Refresh();
        });
        character = Defs.characters.Get(id);
        if (character is null)
            Log.Error($"invalid map character id '{id}'");
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => Observers.RemoveAll(this);
}
