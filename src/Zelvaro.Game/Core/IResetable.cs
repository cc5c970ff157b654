namespace App;

/// <summary>A component that can go back to the state that it has on a fresh character.</summary>
public interface IResetable
{
    void ResetStates();
}
