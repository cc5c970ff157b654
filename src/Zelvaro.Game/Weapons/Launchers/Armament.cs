namespace App.Weapons;

/// <summary>Any part of a weapon or of what it fires. It knows whose side it is on, and passes that down the line.</summary>
public abstract class Armament : Component
{
    private static readonly string[] DefaultTargets = [Tags.Enemy];

    /// <summary>Who fired.</summary>
    public SceneObject? Owner;

    /// <summary>The tags of what may be locked on to.</summary>
    public string[] TargetTag = DefaultTargets;

    /// <summary>The tags of what takes no damage.</summary>
    public string[] IgnoreTag = [];

    protected static SmartPooler smartPooler => ServiceLocator.Require<SmartPooler>();

    public bool DoDamageCheck(SceneObject victim) => !IgnoreTag.Contains(victim.Tag);

    /// <summary>Takes an instance from the pool and puts its armaments on this one's side.</summary>
    protected SceneObject Launch(Template template, Pose pose)
    {
        SceneObject instance = smartPooler.Pop(template, pose);
        for (int i = 0; i < instance.Components.Count; i++)
        {
            if (instance.Components[i] is Armament part)
            {
                (part.Owner, part.TargetTag, part.IgnoreTag) = (Owner, TargetTag, IgnoreTag);
            }
        }

        return instance;
    }

    protected IEnumerable<SceneObject> Targets() => TargetTag.SelectMany(ServiceLocator.GetTaggedObjects);
}
