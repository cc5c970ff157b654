/*
 * Gives a playercontroller inside the trigger what it needs to climb: the climb direction, the
 * point on the ladder's line at its own height, and the way to face. The direction is worked out
 * once, in OnFirstFrame, from the two markers. The ladder does not move the body itself;
 * playercontroller reads these values in Climb, and OnTriggerEnd ends the climb.
 */
using Zelvaro.Engine.Physics;
using Zelvaro.WeaponKit.Inventory;

namespace Zelvaro.WeaponKit.Body;

/// <summary>A trigger volume on a ladder that steers a body inside it up and down between two markers.</summary>
public sealed class Ladder : Component, ITriggerStay, ITriggerEnd
{
    public Quaternion myrotation;
    public Vector3 direction;
    public Transform? ladderTop;
    public Transform? ladderBottom;
    public Vector3 wantedLadderposition;
    public float ControllerY;
    public float lengthDiagonal;
    public float lengthB;
    public float wantedZ;
    public float wantedX;

    public void WhileInTrigger(Collider other)
    {
        if (other.Object.Tag != KitPickUp.PlayerTag || other.BodyObject.Get<playercontroller>() is not { } body
            || ladderTop is null || ladderBottom is null)
        {
            return;
        }

        Vector3 top = ladderTop.Position, bottom = ladderBottom.Position;
        ControllerY = other.BodyObject.Transform.Position.Y;
        lengthDiagonal = (top - bottom).Flat.Length();
        // Markers straight above each other leave no level distance to divide by.
        if (lengthDiagonal == 0)
        {
            (wantedX, wantedZ) = (bottom.X, bottom.Z);
        }
        else
        {
            // The share of the height climbed gives the same share of the level distance. With
            // bottom (0, 0, 0), top (3, 6, 0) and a body at height 2, lengthB is 3 * 2 / 6 = 1 and
            // wantedX is 1.
            lengthB = lengthDiagonal * (ControllerY - bottom.Y) / (top.Y - bottom.Y);
            wantedX = bottom.X + (top.X - bottom.X) * lengthB / lengthDiagonal;
            wantedZ = bottom.Z + (top.Z - bottom.Z) * lengthB / lengthDiagonal;
        }

        wantedLadderposition = new Vector3(wantedX, ControllerY, wantedZ);
        (body.climbdirection, body.climbladder, body.ladderposition) = (direction, true, wantedLadderposition);
        body.ladderforward = -Transform.Forward;
    }

    public void OnTriggerEnd(Collider other)
    {
        if (other.Object.Tag == KitPickUp.PlayerTag && other.BodyObject.Get<playercontroller>() is { } body)
        {
            // The other climb values may stay behind, as the body reads them only while
            // climbladder holds.
            body.climbladder = false;
        }
    }

    protected override void OnFirstFrame()
    {
        myrotation = Transform.Rotation;
        if (ladderTop is not null && ladderBottom is not null)
        {
            direction = (ladderTop.Position - ladderBottom.Position).Unit;
        }
    }
}
