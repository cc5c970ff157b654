using App.Player;
using App.Vehicles;

namespace App;

/// <summary>The player's hand on the fire truck's water: the turret follows the view, and the water button fires the jet.</summary>
public sealed class PlayerFiretruckControl : Component
{
    public AIVehicle ai = null!;
    public TankTowerControl towerControl = null!;
    public Cannon cannon = null!;

    /// <summary>The camera pad follows the finger on the water button, which gets out of its way.</summary>
    public bool swiped;

    public void Swipe(bool swipe)
    {
        swiped = swipe;
        AimingSwipe.Set(swipe, ControlNames.WaterShoot);
    }

    protected override void OnCreate()
    {
        ai = Require<AIVehicle>();
        towerControl = Object.GetBelow<TankTowerControl>(includeInactive: true)!;
        cannon = Object.GetBelow<Cannon>(includeInactive: true)!;
    }

    protected override void OnPhysicsStep()
    {
        if (ai.vehicleStatus == VehicleStatus.Player)
        {
            towerControl.currentState = TankTowerState.PlayerControl;
            bool pressed = World.Input.Controls.Held(ControlNames.WaterShoot);
            if (pressed != swiped)
            {
                Swipe(pressed);
            }

            cannon.Control(pressed);
            return;
        }

        if (towerControl.currentState == TankTowerState.PlayerControl)
        {
            towerControl.currentState = TankTowerState.Home;
            cannon.Clear();
        }

        if (swiped)
        {
            Swipe(false);
        }
    }

    protected override void OnDestroy()
    {
        if (swiped)
        {
            Swipe(false);
        }
    }
}
