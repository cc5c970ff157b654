namespace App.Player;

/// <summary>An activity of a character that can be started and stopped.</summary>
public interface ICharacterModule
{
    void Run();

    bool Running();

    void Stop();
}
