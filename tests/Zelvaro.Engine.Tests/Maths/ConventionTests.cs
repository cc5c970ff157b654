/*
 * Fixes the meaning of angles, directions and camera views by worked examples, so that a change of
 * sign or order in the maths shows up here. It also covers input without a clear answer, such as
 * zero or opposite vectors and positions that are not numbers, where a defined result is expected
 * instead of NaN.
 */
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Engine.Tests.Maths;

/// <summary>The conventions that the game's constants are tuned to.</summary>
public class ConventionTests : WorldTest
{
    [Fact]
    public void Pitch_looks_down_yaw_turns_right_and_roll_comes_first()
    {
        AssertNear(Vector3.Down, Quaternion.FromAngles(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.FromAngles(0, 90, 0) * Vector3.Forward);
        // Roll turns right to up, pitch turns up to forward, and yaw turns forward to right.
        // Another order ends elsewhere.
        AssertNear(Vector3.Right, Quaternion.FromAngles(90, 90, 90) * Vector3.Right);
        Assert.Equal(90, Vector3.Forward.AngleTo(Vector3.Right, Vector3.Up), 1e-3f);
    }

    /// <summary>
    /// Negative angles come back with 360 added, so -10 reads as 350. At pitch 90, yaw and roll
    /// turn about the same line, and the reading puts the whole turn into yaw.
    /// </summary>
    [Theory]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(80, 200, 170, 80, 200, 170)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Angles_read_back_in_a_full_turn(float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new(x, y, z), Quaternion.FromAngles(pitch, yaw, roll).Angles, 0.01f);

    [Fact]
    public void Awkward_directions_give_sound_results()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Unit);
        Assert.Equal(0, Vector3.Zero.AngleTo(-Vector3.One));
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        // Straight up leaves the roll open, and opposite vectors, as in the next case, have no
        // single axis between them. Only the direction reached is checked.
        AssertNear(Vector3.Up, Quaternion.Facing(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Left, Quaternion.Between(Vector3.Right, Vector3.Left) * Vector3.Right);
        // The target is 5 degrees away and the step 6, so it must stop there and not overshoot.
        Assert.Equal(Quaternion.FromYaw(5), Quaternion.Identity.Approach(Quaternion.FromYaw(5), 6));
    }

    [Fact]
    public void A_non_finite_position_is_refused()
    {
        Transform transform = Scene.Add("thing", at: Vector3.One).Transform;
        transform.Position = new Vector3(float.NaN);

        // The refused value leaves the old position in place, and the error names the object.
        Assert.Equal(Vector3.One, transform.Position);
        AssertErrorLogged("thing");
    }

    /// <summary>
    /// Null gives a perspective camera; the negative orthographic size has to survive the round
    /// trip as well.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(-20f)]
    public void The_ray_through_a_point_on_screen_hits_what_shows_there(float? orthographicSize)
    {
        Camera camera = Scene.Add("camera", new(1, 2, 3), new(20, 40, 0)).Add(new Camera { OrthographicSize = orthographicSize });
        Vector3 point = new(9, -1, 8);

        Ray ray = camera.RayThrough(camera.WorldToScreen(point).AsVector2());

        // Measured from the ray's own origin, since an orthographic ray need not start at the
        // camera.
        AssertNear(point, ray.At(ray.Origin.DistanceTo(point)));
    }

    [Theory]
    [InlineData(0, 0, 20, true)]
    [InlineData(0, 0, -20, false)]
    [InlineData(60, 0, 20, false)]
    [InlineData(11, 0, 20, true)]
    [InlineData(0, 30, 20, false)]
    public void A_camera_shows_a_box_unless_it_lies_wholly_beyond_an_edge_of_the_view(float x, float y, float z, bool shown)
    {
        Camera camera = Scene.Add("camera", Vector3.Zero).Add(new Camera { FieldOfView = 60 });
        // The box is 2 units wide. Half of 60 degrees opens 20 · tan 30° ≈ 11.5 units at depth 20,
        // so a box from 10 to 12 still reaches into view, while one around 30 does not.
        var box = new Box3(new Vector3(x, y, z) - Vector3.One, new Vector3(x, y, z) + Vector3.One);

        Assert.Equal(shown, camera.Shows(box));
    }
}
