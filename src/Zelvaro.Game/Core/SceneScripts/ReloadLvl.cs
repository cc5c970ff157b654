using Zelvaro.Engine.Input;

namespace App.SceneScripts;

/// <summary>Developer keys: 0 loads the first scene of the build, 9 the second, and so on down to 5 for the sixth.</summary>
public sealed class ReloadLvl : Component
{
    private static readonly Key[] Keys = [Key.Zero, Key.Nine, Key.Eight, Key.Seven, Key.Six, Key.Five];

    protected override void OnFrame()
    {
        for (int index = 0; index < Keys.Length; index++)
        {
            if (World.Input.Pressed(Keys[index]))
            {
                World.Scenes.Load(index);
                return;
            }
        }
    }
}
