namespace Drollmark.Engine;

/// <summary>Follows an <see cref="AnimatorState"/> as it is entered, played and left.</summary>
public interface IStateBehaviour
{
    void OnStateEnter();

    void OnStateUpdate();

    void OnStateExit();
}
