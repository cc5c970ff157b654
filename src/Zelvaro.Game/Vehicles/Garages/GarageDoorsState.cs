/*
 * Names the two moving and two resting states of GarageDoors.
 */
namespace App.Vehicles.Garages;

public enum GarageDoorsState
{
    Opening = 0,
    Closing = 1,
    Opened = 2,
    Closed = 3,
}
