/*
 * Links the player's presence near a garage to its doors. Entering on foot registers this zone
 * with the game panel and arms a distance check; OnFrame then answers the doors button while the
 * player is inside. Driving in with the player's vehicle opens closed doors directly. Leaving the
 * trigger stops only the button, as the distance check stays armed.
 */
using App.GUI;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Garages;

/// <summary>The apron in front of a garage: it offers the doors button on foot, and opens up for the player's own vehicle.</summary>
public sealed class GarageControlZone : Component, ITriggerBegin, ITriggerEnd
{
    /// <summary>How far the player may walk off before the doors close behind.</summary>
    private const float CloseDoorsDistance = 20;

    public GarageDoors doors = null!;

    private GamePanel? gamePanel;
    private Transform? player;
    private bool distanceControl;

    public bool IsPlayerIn { get; private set; }

    public void OnTriggerBegin(Collider other)
    {
        SceneObject body = other.BodyObject;
        if (other.Object.Tag == Tags.Player || body.Tag == Tags.Player)
        {
            // Searched for among inactive objects too, since the panel may be hidden, and kept
            // once found.
            gamePanel ??= World.Scene.FindAll<GamePanel>(includeInactive: true).FirstOrDefault();
            gamePanel?.garageControlZone = this;
            (IsPlayerIn, player, distanceControl) = (true, body.Transform, true);
        }
        else if (body.Tag == Tags.Vehicle && body.Get<AIVehicle>() is { vehicleStatus: VehicleStatus.Player } && doors.State == GarageDoorsState.Closed)
        {
            doors.Open();
        }
    }

    public void OnTriggerEnd(Collider other)
    {
        if (other.Object.Tag == Tags.Player || other.BodyObject.Tag == Tags.Player)
        {
            IsPlayerIn = false;
        }
    }

    protected override void OnFrame()
    {
        if (IsPlayerIn && World.Input.Controls.Pressed(ControlNames.GarageDoors))
        {
            // Doors on the move are reversed: closing ones open again, and opening or opened ones
            // close.
            if (doors.State is GarageDoorsState.Closed or GarageDoorsState.Closing)
            {
                doors.Open();
            }
            else
            {
                doors.Close();
            }
        }

        // Fires once per visit: at 21 metres the doors are told to close and the check is disarmed
        // until the player enters again.
        if (distanceControl && player.IsAlive() && player.Position.DistanceTo(Transform.Position) > CloseDoorsDistance)
        {
            doors.Close();
            distanceControl = false;
        }
    }
}
