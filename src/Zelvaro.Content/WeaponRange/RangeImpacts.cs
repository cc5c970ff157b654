using Zelvaro.Content.Effects;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.WeaponKit.Firing;

namespace Zelvaro.Content.WeaponRange;

/// <summary>
/// What a shot leaves on each surface, and the ray firer that picks among them. The ray firer turns an impact's up axis onto the
/// surface's normal, so each effect here is laid along its root's up axis.
/// </summary>
public static class RangeImpacts
{
    private const float HeardWithin = 30;

    public static Template Normal { get; } = Impact("Ground Impact", Impacts.Dirt, ImpactSounds.Stone, hole: true);

    public static Template Concrete { get; } = Impact("Concrete Impact", Impacts.Concrete, ImpactSounds.Stone, hole: true);

    public static Template Wood { get; } = Impact("Wood Impact", Impacts.Wood, ImpactSounds.Wood, hole: true);

    public static Template Metal { get; } = Impact("Metal Impact", Impacts.Metal, ImpactSounds.Ricochets, hole: true);

    public static Template Glass { get; } = Impact("Glass Impact", Impacts.Concrete, [ImpactSounds.Glass], hole: true);

    public static Template Water { get; } = Impact("Water Impact", Impacts.Water, ImpactSounds.Flesh, hole: false);

    public static Template NoDecal { get; } = Impact("Cloth Impact", Impacts.Wood, ImpactSounds.Wood, hole: false);

    public static Template Blood { get; } = Impact("Blood Impact", Impacts.Flesh, ImpactSounds.Flesh, hole: false);

    public static Template Melee { get; } = Impact("Melee Impact", Impacts.Concrete, BodySounds.PunchHits, hole: false);

    /// <summary>The firer on the camera: its forward axis is the aim.</summary>
    public static raycastfire Firer() => new()
    {
        mask = RangeLayers.Shootable,
        impactnormal = Normal,
        impactconcrete = Concrete,
        impactwood = Wood,
        impactmetal = Metal,
        impactglass = Glass,
        impactwater = Water,
        impactnodecal = NoDecal,
        impactblood = Blood,
        impactmelee = Melee,
    };

    private static Template Impact(string name, Template effect, SoundClip[] sounds, bool hole) => new(name, root =>
    {
        SceneObject laid = root.AddChild("Laid", angles: new Vector3(-90, 0, 0));
        laid.AddChild(effect.Build());
        if (hole)
        {
            laid.AddChild(GunEffects.BulletHole.Build());
        }

        root.Add(new SoundSource { Clip = World.Current.LooksRandom.Pick(sounds), PlaysOnEnable = true, NearDistance = 3, FarDistance = HeardWithin });
        root.Add(new Expiry(hole ? 20 : 2));
    });
}
