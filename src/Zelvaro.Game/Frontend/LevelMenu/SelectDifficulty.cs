/*
 * Turns on the toggle of the chosen difficulty and turns the other two off; each public method
 * hands its three holders to Choose with the chosen one first.
 */
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Three toggles of which one is on: easy, medium or hard.</summary>
public sealed class SelectDifficulty : Component
{
    public void SelectEasy(SceneObject easy, SceneObject medium, SceneObject hard) => Choose(easy, medium, hard);

    public void SelectMed(SceneObject easy, SceneObject medium, SceneObject hard) => Choose(medium, easy, hard);

    public void SelectHard(SceneObject easy, SceneObject medium, SceneObject hard) => Choose(hard, easy, medium);

    private static void Choose(SceneObject chosen, SceneObject other, SceneObject third)
    {
        Set(chosen, true);
        Set(other, false);
        Set(third, false);
    }

    /// <summary>
    /// A holder without a Toggle is skipped, and the others are still set.
    /// </summary>
    private static void Set(SceneObject holder, bool on) => holder.Get<Toggle>()?.On = on;
}
