using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Shows and hides a list of objects when its object's button is clicked ("objekty": objects, "volba": choice, in Czech).</summary>
public sealed class ActiveDeactiveButton : Component
{
    public SceneObject?[] objekty = [];

    /// <summary>Whether each of <see cref="objekty"/> is to be shown after a click.</summary>
    public bool[] volba = [];

    /// <summary>Whether the listed objects start hidden.</summary>
    public bool OnHide;

    public void Click()
    {
        for (int index = 0; index < objekty.Length && index < volba.Length; index++)
        {
            objekty[index].IfAlive()?.Active = volba[index];
        }
    }

    protected override void OnCreate() => Require<Button>().Clicked += Click;

    protected override void OnFirstFrame()
    {
        if (OnHide)
        {
            foreach (SceneObject? listed in objekty)
            {
                listed.IfAlive()?.Active = false;
            }
        }
    }
}
