using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;

namespace App.Cameras;

/// <summary>
/// Sees through traffic that is about to go through the camera. The camera makes no way for what passes by (see
/// <see cref="SightLine"/>), so a van driving past close behind the hero would otherwise fill the view with its inside for a
/// few frames.
/// </summary>
public sealed class PassingFade
{
    /// <summary>What lies further than this from the camera is not looked at more closely.</summary>
    private const float NearbyMetres = 4;

    /// <summary>
    /// Something moving that would come within this of the camera in the next moment is faded, down to the opacity given, in the
    /// time given.
    /// </summary>
    private const float LensMetres = 0.4f;
    private const float AheadSeconds = 0.15f;
    private const float FadedOpacity = 0.15f;
    private const float FadeSeconds = 0.06f;

    private readonly List<Collider> _nearby = [], _covering = [];
    private readonly List<Hit> _hits = [];
    private readonly List<Passer> _passers = [];
    private readonly List<MeshVisual> _looks = [];

    /// <summary>Fades what is about to pass through the camera at <paramref name="eye"/>, and shows again what has passed.</summary>
    public void Update(Vector3 eye, LayerSet mask, Transform? own)
    {
        foreach (Passer passer in _passers)
        {
            passer.Coming = false;
        }

        World.Current.Physics.FindInSphere(eye, LensMetres, _covering, mask, triggers: false);
        World.Current.Physics.FindInSphere(eye, NearbyMetres, _nearby, mask, triggers: false);
        foreach (Collider collider in _nearby)
        {
            if (collider.Body is { Speed: >= SightLine.PassingMetresPerSecond } body && !(own.IsAlive() && body.Transform.IsWithin(own))
                && (_covering.Contains(collider) || Coming(eye, collider, body)))
            {
                PasserOf(body).Coming = true;
            }
        }

        float step = World.Current.Clock.Delta / FadeSeconds;
        for (int i = _passers.Count - 1; i >= 0; i--)
        {
            Passer passer = _passers[i];
            passer.Show(Scalar.Approach(passer.Opacity, passer.Coming && passer.Body.IsAlive() ? FadedOpacity : 1, step));
            if (passer.Opacity >= 1)
            {
                _passers.RemoveAt(i);
            }
        }
    }

    /// <summary>Shows whole again whatever is faded, as when another camera takes over.</summary>
    public void Clear()
    {
        foreach (Passer passer in _passers)
        {
            passer.Show(1);
        }

        _passers.Clear();
    }

    /// <summary>
    /// Whether a moving collider will cover the camera in a moment: seen from it, the camera comes the other way. The probe begins a
    /// little behind the camera, for it ignores whatever it touches where it starts.
    /// </summary>
    private bool Coming(Vector3 eye, Collider collider, RigidBody body)
    {
        Vector3 relative = -body.Velocity;
        World.Current.Physics.CastSphereThrough(new Ray(eye - relative.Unit * LensMetres, relative), LensMetres,
            LensMetres + relative.Length() * AheadSeconds, _hits, LayerSet.Of(collider.Object.Layer), triggers: false);
        foreach (Hit hit in _hits)
        {
            if (hit.Collider == collider)
            {
                return true;
            }
        }

        return false;
    }

    private Passer PasserOf(RigidBody body)
    {
        foreach (Passer passer in _passers)
        {
            if (passer.Body == body)
            {
                return passer;
            }
        }

        _looks.Clear();
        body.Object.CollectBelow(_looks);
        Passer found = new(body, [.. _looks.Select(look => (look, look.Tint.A))]);
        _passers.Add(found);
        return found;
    }

    /// <summary>Something faded, with what it looks like and how opaque each part of it was before.</summary>
    private sealed class Passer(RigidBody body, (MeshVisual Look, float Opacity)[] looks)
    {
        public RigidBody Body { get; } = body;

        public float Opacity { get; private set; } = 1;

        public bool Coming { get; set; }

        public void Show(float opacity)
        {
            Opacity = opacity;
            foreach ((MeshVisual look, float before) in looks)
            {
                if (look.IsAlive())
                {
                    look.Tint = look.Tint.WithAlpha(before * opacity);
                }
            }
        }
    }
}
