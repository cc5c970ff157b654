/*
 * Turns the figures of a CarShape and the paints of a livery into a finished CarModel. Build is
 * the entry: it fixes the driver's seat on the negative x side, measures the door hinge from it,
 * and asks the helpers for models that it turns into meshes, boxes and points. The outline comes
 * from HalfWidthAt, BottomAt and CarShape.TopAt, which the bodywork rings, doors and lamps read,
 * so a change to one of them moves several pieces together. Colour travels as a function from a
 * position to a paint, which lets the wreck reuse the bodywork and pillars with a charred paint.
 * Nothing is kept between calls.
 */
using Zelvaro.Content.People;
using Zelvaro.Content.Vehicles.Looks;

namespace Zelvaro.Content.Vehicles.Bodies;

/// <summary>Lofts a car from its <see cref="CarShape"/>: bodywork with wheel arches, glass, pillars, doors, lamps, wheels and a wreck.</summary>
public static class CarBody
{
    /// <summary>
    /// The largest spacing of the body's rings, and the step of the grid on which the door skin is
    /// cut.
    /// </summary>
    private const float StationMetres = 0.1f;
    private const float ArchClearance = 0.07f;
    private const float DoorThickness = 0.05f;
    private const float PillarWidth = 0.08f;
    private const float TyreWidth = 0.24f;

    /// <summary>How far below the top of the body a livery's belt band lies, and its top.</summary>
    public const float BeltDepth = 0.3f, StripeTop = 0.2f;

    private static readonly Paint Trim = Paint.Glossy(0x23272C, 0.3f);
    private static readonly Paint Tyre = new(Rgba.Hex(0x1E1F22), 0.15f);
    private static readonly Paint Rim = Paint.Glossy(0xC6CCD2, 0.8f);
    private static readonly Paint RimSlot = 0x2E3338;
    private static readonly Paint Cabin = 0x2D3034;
    private static readonly Paint Upholstery = 0x4E4842;
    private static readonly Paint Dials = Paint.Glowing(0x9AD8F0, 0.35f);

    /// <summary>How far behind the driver's seat the rear bench stands.</summary>
    private const float RearBenchBehindSeat = 0.85f;
    private static readonly Paint Glass = new(Rgba.Hex(0x9CC4D8, 0.42f), 0.95f);
    private static readonly Paint HeadLamp = Paint.Glowing(0xFFF6DA, 0.55f);
    private static readonly Paint TailLamp = Paint.Glowing(0xB01818, 0.35f);
    private static readonly Paint BrakeGlow = Paint.Glowing(0xFF2A20, 1);
    private static readonly Paint Charred = 0x2B2826;

    public static CarModel Build(CarShape shape, Livery livery)
    {
        // Half a metre in from the side: the hatchback's half width of 0.86 puts the seat at x =
        // -0.36. The hinge, steering wheel and dials are measured from this point.
        Vector3 seat = new(-(shape.Half - 0.5f), shape.FloorHeight, shape.SeatZ);
        Box3 doorway = Doorway(shape, seat + CarFit.DoorHinge);
        // Dark cabin paint goes only to side faces, whose middles lie beyond 95 percent of the
        // half width; the top deck, with its middle near x = 0, keeps the livery. Swapping x for
        // the doorway's centre leaves a test of height and length alone, so one box serves both
        // sides.
        Model body = new()
        {
            Bodywork(shape, point => MathF.Abs(point.X) > shape.Half * 0.95f && doorway.Contains(point with { X = doorway.Center.X }) ? Cabin : livery.PaintAt(shape, point)),
            Trims(shape),
            Lamps(shape),
            Interior(shape, seat),
        };
        body.Add(Pillars(shape, point => livery.PaintAt(shape, point)));
        if (livery.Extras is { } extras)
        {
            body.Add(extras(shape));
        }

        // Used twice: as the clear glass mesh and, repainted, inside the coarse model. The coarse
        // bodywork skips the dark doorway because no separate door is there to cover it.
        Model glass = Windows(shape);
        // Both doors come from one model in body coordinates. The right one is its mirror image,
        // so its hinge must have x negated as well, or the door would swing about the wrong side.
        Vector3 hinge = seat + CarFit.DoorHinge;
        Model leftDoor = Door(shape, hinge, point => livery.PaintAt(shape, point));
        return new CarModel
        {
            Body = body.ToMesh(),
            Glass = glass.ToMesh(),
            Coarse = new Model { Bodywork(shape, point => livery.PaintAt(shape, point)), glass.Painted(Glass with { Color = Rgba.Hex(0x50606C) }) }.ToMesh(),
            Wreck = new(() => Wreck(shape).ToMesh()),
            BrakeLamps = TailLamps(shape, BrakeGlow, 0.012f).ToMesh(),
            LeftDoor = Part.Around(hinge, leftDoor),
            RightDoor = Part.Around(hinge with { X = -hinge.X }, leftDoor.Mirrored()),
            Wheels = [Wheel(shape, -1, shape.FrontAxle), Wheel(shape, 1, shape.FrontAxle), Wheel(shape, -1, shape.RearAxle), Wheel(shape, 1, shape.RearAxle)],
            WheelRadius = shape.WheelRadius,
            DriverSeat = seat,
            Shell = new Box3(new(-shape.Half, shape.SillHeight, shape.Tail), new(shape.Half, shape.TopAt(shape.SeatZ), shape.Nose)),
            Cabin = WindowBox(shape),
            Load = LoadBox(shape),
            EngineFire = new Vector3(0, shape.TopAt(shape.FrontAxle), shape.FrontAxle),
            Exhaust = new Vector3(shape.Half - 0.35f, 0.3f, shape.Tail),
        };
    }

    /// <summary>The width of the body at a point along it: the ends are rounded off in plan.</summary>
    public static float HalfWidthAt(CarShape shape, float z)
    {
        // Distance to the nearer end. Only the last 0.4 m at either end narrows, by at most a
        // tenth, so a half width of 0.9 never falls below 0.81.
        float fromEnd = MathF.Min(shape.Nose - z, z - shape.Tail);
        return shape.Half * (1 - 0.1f * Scalar.Ease(1 - Scalar.Saturate(fromEnd / 0.4f)));
    }

    /// <summary>The foot of the bodywork, which rises into an arch over each wheel.</summary>
    private static float BottomAt(CarShape shape, float z)
    {
        // The arch is a circle about the hub, wider than the tyre by the clearance. For a wheel of
        // 0.3 its radius is 0.37, so the foot stands at 0.67 right over the axle and at about 0.61
        // when 0.2 m away from it.
        float arch = shape.WheelRadius + ArchClearance, bottom = shape.SillHeight;
        foreach (float axle in (float[])[shape.FrontAxle, shape.RearAxle])
        {
            float along = z - axle;
            if (MathF.Abs(along) < arch)
            {
                // The larger value wins, since near the arch's ends the circle can come down below
                // a high sill: the pick-up's hub lies at 0.4 and its sill at 0.42.
                bottom = MathF.Max(bottom, shape.WheelRadius + MathF.Sqrt(arch * arch - along * along));
            }
        }

        // Keeps 0.12 m of body under the top line where the bonnet is low. Over the racer's front
        // axle the arch would reach 0.77 but the top is only about 0.755, so the foot is held at
        // about 0.635.
        return MathF.Min(bottom, shape.TopAt(z) - 0.12f);
    }

    /// <summary>The body in rings along it. Each face is painted as a whole by its middle, so that stripes keep sharp edges.</summary>
    private static Model Bodywork(CarShape shape, Func<Vector3, Paint> paintAt)
    {
        // Rounding up keeps the bands no longer than the station length: 4.45 m gives 45 bands.
        // There is one ring more than there are bands, so that the last ring lands on the nose.
        int stations = (int)MathF.Ceiling(shape.Length / StationMetres);
        var rings = new Vector3[stations + 1][];
        for (int i = 0; i <= stations; i++)
        {
            float z = shape.Tail + shape.Length * i / stations;
            rings[i] = Ring(HalfWidthAt(shape, z), BottomAt(shape, z), shape.TopAt(z), z);
        }

        // The last side joins a ring's final point back to its first, both at the foot, and so
        // closes the bottom. This rests on the point order that Ring returns.
        int underside = rings[0].Length - 1;
        return new Loft(rings) { CreaseDegrees = 40 }.Build((band, side) =>
            side == underside ? (band >= 0 && band < stations ? Trim : null) : paintAt(FaceMiddle(rings, band, side)));
    }

    /// <summary>A section: rounded at the foot, with a belt band under the shoulder, and a flat top.</summary>
    private static Vector3[] Ring(float w, float bottom, float top, float z)
    {
        // Each level is held at least 0.01 above the one before, so the bands keep their order
        // where an arch squeezes the section. With a foot of 0.3 and a top of 0.95 the levels are
        // 0.4, 0.65, 0.75 and 0.82; with a foot of 0.67 they become 0.77, 0.78, 0.79 and 0.82.
        float low = bottom + 0.1f, belt = MathF.Max(top - BeltDepth, low + 0.01f), stripe = MathF.Max(top - StripeTop, belt + 0.01f);
        float shoulder = MathF.Max(top - 0.13f, stripe + 0.01f);
        Vector2[] half = [new(w * 0.94f, bottom), new(w, low), new(w, belt), new(w, stripe), new(w, shoulder), new(w * 0.9f, top)];
        // Up the left side, then down the right, twelve points in all: sides 0 to 4 are the left,
        // 5 the top, 6 to 10 the right and 11 the underside.
        return [.. half.Select(point => new Vector3(-point.X, point.Y, z)), .. half.Reverse().Select(point => new Vector3(point.X, point.Y, z))];
    }

    private static Vector3 FaceMiddle(Vector3[][] rings, int band, int side)
    {
        // Bands outside the range stand for the end caps, so the indices are clamped before the
        // rings are read.
        Vector3[] ring = rings[Math.Clamp(band, 0, rings.Length - 1)], next = rings[Math.Clamp(band + 1, 0, rings.Length - 1)];
        // A cap takes the average of its whole ring for every side, which gives the end of the car
        // a single paint.
        if (band < 0 || band >= rings.Length - 1)
        {
            return ring.Aggregate(Vector3.Zero, (sum, point) => sum + point) / ring.Length;
        }

        // Wraps round, so that the last side finds the ring's first point as its other corner.
        int other = (side + 1) % ring.Length;
        return (ring[side] + ring[other] + next[side] + next[other]) / 4;
    }

    /// <summary>Where the windows meet the body and the roof, from the side, with the width that the glass has at each height.</summary>
    private static float WindowHalfWidth(CarShape shape, float y)
    {
        // The taper starts at the tail base of the windows and is complete at the roof. For the
        // hatchback the half width goes from about 0.79 at 0.95 up to about 0.63 at 1.52.
        float foot = shape.Windows[0].Y;
        return shape.Half * 0.92f * Scalar.Mix(1, shape.RoofTaper, Scalar.Unmix(foot, shape.RoofHeight, y));
    }

    /// <summary>
    /// The profile is made 2 wide so that x runs from -1 to 1, and multiplying by the half width at
    /// each height then gives metres. Another width here would scale the glass wrongly.
    /// </summary>
    private static Model Windows(CarShape shape) =>
        Shapes.Profile(Glass, [.. shape.Windows], 2, bevel: 0.03f).Warped(point => point with { X = point.X * WindowHalfWidth(shape, point.Y) });

    /// <summary>
    /// The box round a van's or a truck's load space, where the body stands well above its height at the seat, which is as high
    /// as the shell goes; null for a car. Without it the camera, shots and other cars would pass through the top of the box body.
    /// </summary>
    private static Box3? LoadBox(CarShape shape)
    {
        const float RiseMetres = 0.25f;
        float shellTop = shape.TopAt(shape.SeatZ);
        // The van's top at the seat is about 1.33, so only its two points at 2.5 pass the limit of
        // about 1.58, and the box runs from z = -2.78 to 0.55.
        Vector2[] high = [.. shape.TopLine.Where(point => point.Y > shellTop + RiseMetres)];
        // Starts 0.05 under the shell's top so that the two boxes overlap and leave no gap between
        // them.
        return high.Length == 0 ? null : new Box3(
            new(-shape.Half, shellTop - 0.05f, high.Min(point => point.X)), new(shape.Half, high.Max(point => point.Y), high.Max(point => point.X)));
    }

    /// <summary>
    /// Both sides are included at every window point because the glass narrows with height; the
    /// widest point then sets the width of the box.
    /// </summary>
    private static Box3 WindowBox(CarShape shape) => shape.Windows.Aggregate(Box3.Empty,
        (box, point) => box.Including(new Vector3(-WindowHalfWidth(shape, point.Y), point.Y, point.X)).Including(new Vector3(WindowHalfWidth(shape, point.Y), point.Y, point.X)));

    private static Model Pillars(CarShape shape, Func<Vector3, Paint> paintAt)
    {
        // Read by position: 0 tail base, 1 tail top, 2 nose top, 3 nose base. A shape that lists
        // them otherwise would get crossed pillars.
        IReadOnlyList<Vector2> windows = shape.Windows;
        float roof = shape.RoofHeight, rearTop = windows[1].X, frontTop = windows[2].X;
        // The roof panel reaches from 0.02 below the roof height to 0.04 above it and 0.02 past
        // the glass at the sides, so it covers the upper edge of the windows. Like the glass, it
        // starts 2 wide and is scaled.
        Model pillars = new()
        {
            Shapes.Profile(0xFFFFFF, Outlines.Of((rearTop - 0.06f, roof - 0.02f), (frontTop + 0.06f, roof - 0.02f), (frontTop + 0.02f, roof + 0.04f),
                (rearTop - 0.02f, roof + 0.04f)), 2).Warped(point => point with { X = point.X * (WindowHalfWidth(shape, roof) + 0.02f) }),
        };
        foreach (float side in (float[])[-1, 1])
        {
            // Takes a point of the side view to the glass surface on this side, 0.01 further out
            // so that the pillar stands proud of the pane.
            Vector3 Edge(Vector2 point, float inset = 0) => new(side * (WindowHalfWidth(shape, point.Y) + 0.01f - inset), point.Y, point.X);
            pillars.Add(Shapes.Beam(0xFFFFFF, Edge(windows[3]), Edge(windows[2]), PillarWidth, PillarWidth));
            pillars.Add(Shapes.Beam(0xFFFFFF, Edge(windows[0]), Edge(windows[1]), PillarWidth * 1.6f, PillarWidth));
            float doorRear = shape.SeatZ - 0.35f;
            // The pillar behind the door is left out where it would crowd the rear one. The
            // hatchback's -0.6 is well ahead of its limit of -1.4, while the van's 0.5 falls short
            // of 0.74.
            if (doorRear > windows[1].X + 0.1f)
            {
                Vector2 foot = new(doorRear, windows[0].Y), head = new(doorRear, roof);
                pillars.Add(Shapes.Beam(0xFFFFFF, Edge(foot), Edge(head), PillarWidth, PillarWidth));
            }
        }

        // The pieces are modelled in plain white and coloured here by the position of each vertex,
        // unlike the bodywork, which is painted by the middle of a face.
        return pillars.Changed(vertex => paintAt(vertex.Position).Over(vertex));
    }

    /// <summary>What an open door shows of the cabin: the body behind it is dark, a little inside the door's edges.</summary>
    private static Box3 Doorway(CarShape shape, Vector3 hinge)
    {
        (float bottom, float top) = DoorHeights(shape, hinge);
        return new Box3(new(-shape.Half, bottom + 0.06f, hinge.Z - CarFit.DoorLength + 0.08f), new(shape.Half, top - 0.06f, hinge.Z - 0.06f));
    }

    /// <summary>
    /// Shared by the door and the dark doorway so that the two agree. The higher foot of the door's
    /// two ends is used, which lifts the lower edge clear of an arch that either end reaches into.
    /// </summary>
    private static (float Bottom, float Top) DoorHeights(CarShape shape, Vector3 hinge) =>
        (MathF.Max(BottomAt(shape, hinge.Z), BottomAt(shape, hinge.Z - CarFit.DoorLength)) + 0.06f, shape.TopAt(shape.SeatZ) - 0.05f);

    private static Model Door(CarShape shape, Vector3 hinge, Func<Vector3, Paint> paintAt)
    {
        // The door runs from the hinge towards the tail, on the negative x side. Half its
        // thickness plus 4 mm puts the whole panel outside the body, so that its inner face does
        // not share a plane with the bodywork and flicker.
        float front = hinge.Z, rear = hinge.Z - CarFit.DoorLength, x = -HalfWidthAt(shape, hinge.Z) - DoorThickness / 2 - 0.004f;
        (float bottom, float top) = DoorHeights(shape, hinge);
        return new Model
        {
            DoorSkin(shape, paintAt, x, rear, front, bottom, top),
            DoorCard(x, rear, front, bottom, top),
            Shapes.Box(Trim, 0.03f, 0.035f, 0.16f, 0.01f).At(x - DoorThickness / 2, hinge.Y + CarFit.DoorPull.Y, hinge.Z + CarFit.DoorPull.Z - CarFit.DoorHinge.Z),
            Shapes.Box(Trim, 0.06f, 0.1f, 0.16f, 0.02f).At(x - 0.07f, top + 0.08f, front - 0.08f),
        };
    }

    /// <summary>
    /// The door's panel, in the same bands as the body around it and cut where the body's stations are, so that a livery's stripes
    /// and checks run on across the closed door. Neighbouring pieces of the same paint are one block.
    /// </summary>
    private static Model DoorSkin(CarShape shape, Func<Vector3, Paint> paintAt, float x, float rear, float front, float bottom, float top)
    {
        // One height for the whole door, taken at its middle, keeps the rows level even where the
        // body's top slopes.
        float crown = shape.TopAt((rear + front) / 2);
        // Clamping keeps the edges in rising order on a shallow door; a row squeezed to nothing is
        // skipped below. With a crown of 0.96 and a door top of 0.91, the inner edges lie at 0.66
        // and 0.76.
        float[] rows = [bottom, Math.Clamp(crown - BeltDepth, bottom, top), Math.Clamp(crown - StripeTop, bottom, top), top];
        var cuts = new List<float> { rear };
        // Begins at the first grid line past the rear edge: from -0.73 that is -0.7. Stopping 0.01
        // short of the front avoids a sliver before the front edge is added.
        for (float z = (MathF.Floor(rear / StationMetres) + 1) * StationMetres; z < front - 0.01f; z += StationMetres)
        {
            cuts.Add(z);
        }

        cuts.Add(front);
        var skin = new Model();
        for (int row = 0; row + 1 < rows.Length; row++)
        {
            (float low, float high) = (rows[row], rows[row + 1]);
            if (high - low < 0.005f)
            {
                continue;
            }

            // Index of the cut where the current run of equal paint began.
            int start = 0;
            for (int cut = 1; cut < cuts.Count; cut++)
            {
                Paint paint = paintAt(new Vector3(x, (low + high) / 2, (cuts[cut - 1] + cuts[cut]) / 2));
                bool last = cut == cuts.Count - 1;
                // The test for the last piece must come first, as there is no further cut to read
                // after it. With paints A, A, B, the first box spans cuts 0 to 2 and the second 2
                // to 3.
                if (last || paint != paintAt(new Vector3(x, (low + high) / 2, (cuts[cut] + cuts[cut + 1]) / 2)))
                {
                    skin.Add(Shapes.Box(paint, DoorThickness, high - low, cuts[cut] - cuts[start]).At(x, (low + high) / 2, (cuts[start] + cuts[cut]) / 2));
                    start = cut;
                }
            }
        }

        return skin;
    }

    private static Model Trims(CarShape shape)
    {
        // The full half width and not the narrowed one, so the bumpers stand out past the rounded
        // ends.
        float w = shape.Half;
        return new Model
        {
            Shapes.Box(Trim, 2 * w * 0.96f, 0.16f, 0.12f, 0.05f).At(0, shape.SillHeight + 0.12f, shape.Nose - 0.02f),
            Shapes.Box(Trim, 2 * w * 0.96f, 0.16f, 0.12f, 0.05f).At(0, shape.SillHeight + 0.12f, shape.Tail + 0.02f),
            Shapes.Box(0x3A3F45, w, 0.14f, 0.03f, 0.02f).At(0, shape.SillHeight + 0.32f, shape.Nose + 0.005f),
            Shapes.Box(0xF1F1EC, 0.5f, 0.12f, 0.02f).At(0, shape.SillHeight + 0.3f, shape.Tail - 0.045f),
        };
    }

    private static Model Lamps(CarShape shape)
    {
        // The height is read 0.05 m in from the tip, where the top line has not yet fallen all the
        // way: on the hatchback about 0.71, which puts the lamps at about 0.59.
        float y = shape.TopAt(shape.Nose - 0.05f) - 0.12f, x = HalfWidthAt(shape, shape.Nose) - 0.24f;
        return new Model
        {
            Shapes.Box(HeadLamp, 0.3f, 0.1f, 0.05f, 0.02f).At(x, y, shape.Nose - 0.01f),
            Shapes.Box(HeadLamp, 0.3f, 0.1f, 0.05f, 0.02f).At(-x, y, shape.Nose - 0.01f),
            TailLamps(shape, TailLamp, 0),
        };
    }

    /// <summary>
    /// Serves the resting lamps and the brake lamps. The latter pass a small offset, which moves
    /// them out behind the tail so that they cover the resting ones instead of sharing their plane.
    /// </summary>
    private static Model TailLamps(CarShape shape, Paint paint, float proud)
    {
        float y = shape.TopAt(shape.Tail + 0.05f) - 0.13f, x = HalfWidthAt(shape, shape.Tail) - 0.2f;
        Model lamp = Shapes.Box(paint, 0.28f, 0.12f, 0.04f, 0.015f).At(x, y, shape.Tail - proud);
        return new Model { lamp, lamp.Mirrored() };
    }

    /// <summary>Seats with headrests, a rear bench where the cabin is long enough, a dash with lit dials, and a spoked wheel.</summary>
    private static Model Interior(CarShape shape, Vector3 seat)
    {
        float belt = shape.Windows[0].Y, dash = shape.Windows[3].X - 0.15f;
        Vector3 wheel = seat + CarFit.WheelCentre;
        // Heights here are already measured from the ground, so the final move shifts the chair in
        // x and z only. The cushion block fills the space from the floor to 0.1 below the windows'
        // foot.
        Model chair = new Model
        {
            Shapes.Box(Upholstery, 0.5f, belt - seat.Y - 0.1f, 0.5f).At(0, (belt + seat.Y) / 2 - 0.05f, 0),
            Shapes.Box(Upholstery, 0.48f, 0.45f, 0.12f, 0.05f).At(0, belt - 0.08f, -0.28f).Turned(pitch: -10),
            Shapes.Box(Cabin, 0.26f, 0.16f, 0.1f).At(0, belt + 0.27f, -0.36f).Turned(pitch: -10),
        }.At(seat.X, 0, seat.Z);
        var cabin = new Model
        {
            chair,
            chair.Mirrored(),
            Shapes.Box(Cabin, 2 * shape.Half * 0.86f, 0.12f, 0.4f, 0.04f).At(0, belt + 0.02f, dash),
            Shapes.Box(Dials, 0.34f, 0.1f, 0.02f).At(seat.X, belt + 0.02f, dash - 0.21f),
            Shapes.Torus(Trim, CarFit.WheelRadius, 0.022f, 12, 4).Turned(pitch: 70).At(wheel),
            Shapes.Cylinder(Trim, 0.045f, 0.05f, 6).Turned(pitch: 70).At(wheel),
            Shapes.Beam(Trim, wheel - new Vector3(CarFit.WheelRadius, 0, 0), wheel + new Vector3(CarFit.WheelRadius, 0, 0), 0.025f, 0.02f),
        };
        float bench = seat.Z - RearBenchBehindSeat;
        // The bench needs its back to lie ahead of the rear window's top edge. The hatchback
        // passes with -1.4 against -1.5; the saloon, with -1.35 against -0.62, gets none.
        if (bench - 0.3f > shape.Windows[1].X)
        {
            cabin.Add(Shapes.Box(Upholstery, 2 * shape.Half * 0.8f, belt - seat.Y - 0.1f, 0.5f).At(0, (belt + seat.Y) / 2 - 0.05f, bench));
            cabin.Add(Shapes.Box(Upholstery, 2 * shape.Half * 0.8f, 0.42f, 0.12f).At(0, belt - 0.08f, bench - 0.28f).Turned(pitch: -10));
        }

        return cabin;
    }

    /// <summary>The lining of a door's inner face, under the window, with an armrest along it.</summary>
    private static Model DoorCard(float x, float rear, float front, float bottom, float top) => new()
    {
        Shapes.Box(Cabin.Lighter(0.08f), 0.02f, (top - bottom) * 0.8f, (front - rear) * 0.9f).At(x + DoorThickness / 2 + 0.01f, (top + bottom) / 2, (front + rear) / 2),
        Shapes.Box(Upholstery, 0.07f, 0.05f, (front - rear) * 0.5f).At(x + DoorThickness / 2 + 0.04f, bottom + (top - bottom) * 0.55f, (front + rear) / 2),
    };

    private static Part Wheel(CarShape shape, float side, float axle)
    {
        // The hub lies one wheel radius up, so the tyre just touches the ground. The mesh itself
        // is built about the origin and does not depend on the side.
        Vector3 hub = new(side * (shape.Half - shape.WheelInset), shape.WheelRadius, axle);
        float r = shape.WheelRadius;
        // Modelled lying flat and then rolled so that the axle runs along x. From the middle the
        // faces lie at 0.12 for the tyre, 0.125 for the rim, 0.129 for the slots and 0.135 for the
        // cap, so no two share a plane.
        Model wheel = new Model
        {
            Shapes.Cylinder(Tyre, r, TyreWidth, 14, bevel: 0.04f).At(0, -TyreWidth / 2, 0),
            Shapes.Cylinder(Rim, r * 0.62f, TyreWidth + 0.01f, 10).At(0, -TyreWidth / 2 - 0.005f, 0),
            Shapes.Cylinder(Trim, r * 0.2f, TyreWidth + 0.03f, 6).At(0, -TyreWidth / 2 - 0.015f, 0),
            RimSlots(r).At(0, TyreWidth / 2 + 0.009f, 0),
            RimSlots(r).Scaled(1, -1, 1).At(0, -TyreWidth / 2 - 0.009f, 0),
        }.Turned(roll: 90);
        return new Part(hub, wheel.ToMesh());
    }

    /// <summary>
    /// The dark openings between a steel wheel's spokes, lying flat on its face and facing up, so that the wheel reads as a wheel
    /// and is seen to turn.
    /// </summary>
    private static Model RimSlots(float radius)
    {
        const int Spokes = 5;
        // Keeps the openings between the cap, at 0.2 of the radius, and the rim's edge, at 0.62.
        float inner = radius * 0.28f, outer = radius * 0.54f;
        Vector3 At(float distance, float degrees) => new(distance * Scalar.Cos(degrees), 0, distance * Scalar.Sin(degrees));
        var slots = new Model();
        for (int i = 0; i < Spokes; i++)
        {
            // The openings are 72 degrees apart. Each is 28 degrees wide inside and 44 outside,
            // which leaves spokes of 44 and 28 degrees between them.
            float middle = 360f * i / Spokes;
            slots.AddFace([.. ((Vector3[])[At(inner, middle - 14), At(outer, middle - 22), At(outer, middle + 22), At(inner, middle + 14)])
                .Select(corner => RimSlot.At(corner, Vector3.Up))]);
        }

        return slots;
    }

    /// <summary>The same shape burnt out: black and rust, no glass, sunk onto its rims.</summary>
    private static Model Wreck(CarShape shape)
    {
        Model burnt = new() { Bodywork(shape, _ => Charred), Pillars(shape, _ => Charred) };
        foreach (float side in (float[])[-1, 1])
        {
            foreach (float axle in (float[])[shape.FrontAxle, shape.RearAxle])
            {
                burnt.Add(Shapes.Cylinder(Charred, shape.WheelRadius * 0.62f, TyreWidth, 10).At(0, -TyreWidth / 2, 0).Turned(roll: 90)
                    .At(side * (shape.Half - shape.WheelInset), shape.WheelRadius * 0.62f, axle));
            }
        }

        // The height of the lost tyre: the wheel's radius less the 0.62 of it that the bare rim
        // keeps.
        float sink = shape.WheelRadius * 0.38f;
        // Runs after all pieces are added, so that they sink together. The sine varies the drop by
        // up to 0.02 along and across the car to buckle the panels, and the floor of 0 keeps
        // points from going below the ground.
        return Burnt.Over(burnt.Warped(point => point with { Y = MathF.Max(point.Y - sink - 0.02f * MathF.Sin(point.Z * 7 + point.X * 3), 0) }));
    }
}
