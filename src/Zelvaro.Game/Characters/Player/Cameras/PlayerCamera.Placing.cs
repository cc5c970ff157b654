namespace App.Cameras;

/// <summary>Where the camera stands: felt for in steps from the hero's own axis, so that it never ends inside a wall or behind one.</summary>
public sealed partial class PlayerCamera
{
    /// <summary>
    /// What the camera meets with a face turned down more steeply than this is a ceiling, under which it slides, first stepping
    /// this far off it so that the slide does not begin touching it.
    /// </summary>
    private const float CeilingSlope = 0.5f;
    private const float SlideOffMetres = PivotClearanceMetres - ClearanceMetres;

    /// <summary>Thinner than the steps keep from walls, so that the straight way to a camera beside a wall does not graze it.</summary>
    private const float BuildingGapMetres = ClearanceMetres - 0.05f;
    private const int SightSearchSteps = 5;
    private const int RaiseSearchSteps = 3;

    /// <summary>Over what lies below the line to the hero the camera rises by up to this, felt for in as many steps.</summary>
    private const float MostLedgeRiseMetres = 1;
    private const int LedgeRiseSteps = 4;
    private const float RaiseSeconds = 0.06f, RaiseAtRestMetres = 0.001f;

    /// <summary>Thin, so that the hero's own axis, close to a wall, does not count as blocked.</summary>
    private const float SightRadiusMetres = 0.05f;

    /// <summary>The smoothed height by which the camera rises to keep the crosshair over the hero's head.</summary>
    private float _raise, _raiseVelocity;

    /// <summary>How far the camera looks ahead of a turn for what would cut the way over the shoulder short, and how fast it eases.</summary>
    private const float ShoulderLookAheadSeconds = 0.12f, ShoulderEaseSeconds = 0.05f;

    /// <summary>
    /// Thinner than the pivot keeps from walls, so that the way out over the shoulder never begins touching one: were it to, it would
    /// be taken as clear one frame and as blocked at once the next, as the pivot came off the glass.
    /// </summary>
    private const float ShoulderClearanceMetres = (PivotClearanceMetres + ClearanceMetres) / 2;

    /// <summary>The eased length of the way out over the shoulder.</summary>
    private float _shoulderReach = float.MaxValue, _shoulderReachVelocity;

    /// <summary>Up from the hero's axis, out over the shoulder and back, each step short of whatever is in the way.</summary>
    private Vector3 EyeFor(Vector3 axis, Quaternion wanted, float closer, float cramped)
    {
        float lift = closer * LiftPerMetreCloser + cramped * CrampedLiftMetres;
        Vector3 pivot = _sight.Reach(Lifted(axis, lift), targetPos with { Y = 0 }, PivotClearanceMetres);
        float sideways = _shoulder * (targetOffset.X + closer * ShoulderPerMetreCloser + cramped * CrampedShoulderMetres);
        Vector3 right = wanted * Vector3.Right;
        Vector3 shoulder = ShoulderFrom(pivot, right * sideways);
        if (_shoulder * _side < 0 && sideways != 0)
        {
            // Leaving a shoulder where a wall beside the hero kept the camera in, it swings across from where the wall let it be.
            _shoulder *= Scalar.Saturate(Vector3.Dot(shoulder - pivot, right) / sideways);
        }

        float over = OverTheHead(Vector3.Dot(shoulder - axis, right));
        WayBack way = WayBackFrom(shoulder, wanted * new Vector3(0, 0, 0.1f - distance));

        // Stepping aside, the camera may have gone round the end of a building: it comes no further along than it can see the hero
        // from. A post or a parked bicycle beside the hero takes only a sliver out of the view, and is left alone. Where what hides
        // them lies below, as an awning under a climber, the camera rises to look over it rather than coming in to their head.
        Vector3 end = way.At(way.Length);
        float overLedge = InSight(axis, end) ? 0 : RiseToSee(axis, end);
        float reach = InSight(axis, end) || overLedge > 0 ? way.Length : LastInSight(axis, way);
        float ahead = WayBackFrom(shoulder, Quaternion.FromYaw(_xSmoothVelocity * ShoulderLookAheadSeconds) * wanted * new Vector3(0, 0, 0.1f - distance)).Length;
        Vector3 eye = way.At(EasedOut(reach, MathF.Min(reach, ahead), ref _reach, ref _reachVelocity));
        return Raised(eye, axis, MathF.Max(over, overLedge));
    }

    /// <summary>
    /// The point out over the shoulder, short of what is in the way. Turning fast towards something beside the hero, such as the glass
    /// at their back, would cut the way out short all at once; so it is also felt for where the view is turning to, and comes in
    /// smoothly ahead of the cut, though never past what is in the way now.
    /// </summary>
    private Vector3 ShoulderFrom(Vector3 pivot, Vector3 way)
    {
        float length = way.Length();
        if (length <= 0)
        {
            return pivot;
        }

        float clear = _sight.Clear(pivot, way, ShoulderClearanceMetres);
        float ahead = _sight.Clear(pivot, Quaternion.FromYaw(_xSmoothVelocity * ShoulderLookAheadSeconds) * way, ShoulderClearanceMetres);
        float wanted = MathF.Min(clear, ahead);
        if (_shoulderReach == float.MaxValue)
        {
            (_shoulderReach, _shoulderReachVelocity) = (wanted, 0);
        }

        _shoulderReach = Scalar.Clamp(Scalar.Spring(_shoulderReach, wanted, ref _shoulderReachVelocity, ShoulderEaseSeconds, Clock.Delta), 0, clear);
        return pivot + way * (_shoulderReach / length);
    }

    /// <summary>
    /// The camera raised by up to <paramref name="metres"/>, short of a ceiling and only as far as it still sees the hero from: under
    /// an awning it may rise from beyond its edge, but not over it.
    /// </summary>
    private Vector3 Raised(Vector3 eye, Vector3 axis, float metres)
    {
        if (metres <= 0 && _raise < RaiseAtRestMetres)
        {
            (_raise, _raiseVelocity) = (0, 0);
            return eye;
        }

        Vector3 raised = _sight.Reach(eye, Vector3.Up * metres, ClearanceMetres);
        for (int step = 0; step < RaiseSearchSteps && _sight.ClearShare(axis, raised - axis, SightRadiusMetres) < 1; step++)
        {
            raised = Vector3.Lerp(eye, raised, 0.5f);
        }

        _raise = Scalar.Spring(_raise, (raised - eye).Y, ref _raiseVelocity, RaiseSeconds, Clock.Delta);
        return _sight.Reach(eye, Vector3.Up * _raise, ClearanceMetres);
    }

    /// <summary>The way back from the shoulder to the camera, short of what is in the way, and on beneath a ceiling if it meets one.</summary>
    private WayBack WayBackFrom(Vector3 shoulder, Vector3 back)
    {
        float clear = _sight.Clear(shoulder, back, ClearanceMetres, out Vector3 met);
        Vector3 stop = shoulder + back.Unit * clear;
        if (met.Y >= -CeilingSlope)
        {
            return new(shoulder, back.Unit, clear, stop, Vector3.Zero, clear);
        }

        Vector3 rest = back.Unit * (back.Length() - clear), slide = rest - met * Vector3.Dot(rest, met);
        stop += met * SlideOffMetres;
        return new(shoulder, back.Unit, clear, stop, slide.Unit, clear + _sight.Clear(stop, slide, ClearanceMetres));
    }

    private bool InSight(Vector3 axis, Vector3 eye) => _buildings.ClearShare(axis, eye - axis, BuildingGapMetres) >= 1;

    /// <summary>The least of a few heights over the camera from which it sees the hero, short of a ceiling; 0 if none.</summary>
    private float RiseToSee(Vector3 axis, Vector3 eye)
    {
        for (int step = 1; step <= LedgeRiseSteps; step++)
        {
            float metres = MostLedgeRiseMetres * step / LedgeRiseSteps;
            Vector3 raised = _sight.Reach(eye, Vector3.Up * metres, ClearanceMetres);
            if (raised.Y - eye.Y < metres - RaiseAtRestMetres)
            {
                return 0;
            }

            if (InSight(axis, raised))
            {
                return metres;
            }
        }

        return 0;
    }

    /// <summary>How far along the way back the hero can still be seen from, found by halving.</summary>
    private float LastInSight(Vector3 axis, WayBack way)
    {
        (float seen, float hidden) = (0, way.Length);
        for (int step = 0; step < SightSearchSteps; step++)
        {
            float middle = (seen + hidden) / 2;
            (seen, hidden) = InSight(axis, way.At(middle)) ? (middle, hidden) : (seen, middle);
        }

        return seen;
    }

    /// <summary>
    /// How far the camera rises for the crosshair to pass over the hero's head rather than across them, as it swings from one
    /// shoulder to the other, leans into a swipe or is kept off a wall beside them: none with the crosshair a shoulder's width or
    /// more to the side of their axis, the most with it right above.
    /// </summary>
    private float OverTheHead(float across)
    {
        if (targetOffset.X <= 0)
        {
            return 0;
        }

        float beside = Scalar.Saturate(MathF.Abs(across) / targetOffset.X);
        float under = 1 - beside * beside;
        return OverTheHeadMetres * under * under;
    }

    /// <summary>The pivot raised by up to <paramref name="metres"/>, short of a ceiling.</summary>
    private Vector3 Lifted(Vector3 pivot, float metres) => metres <= 0 ? pivot : _sight.Reach(pivot, Vector3.Up * metres, PivotClearanceMetres);

    /// <summary>A straight way, and then one slid on beneath a ceiling from where the first met it.</summary>
    private readonly record struct WayBack(Vector3 From, Vector3 Back, float Clear, Vector3 Stop, Vector3 Slide, float Length)
    {
        public Vector3 At(float metres) => metres <= Clear ? From + Back * metres : Stop + Slide * (metres - Clear);
    }
}
