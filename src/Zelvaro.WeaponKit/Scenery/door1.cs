using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Scenery;

/// <summary>A sliding door that "Action" opens and closes from inside its trigger volume, rumbling while it moves.</summary>
public sealed class door1 : Component, ITriggerStay
{
    public Transform? door;
    public SoundSource? myAudioSource;
    public SoundSource? myAudioSource2;
    public Sound? moveSound;
    public Sound? actionsound;
    public bool canOpen = true;
    public float speed = 2;

    /// <summary>Where the open door lies, from where it starts.</summary>
    public Vector3 moveposition;
    public Vector3 oldposition;
    public Vector3 currentposition;
    public Vector3 startposition;
    public float doorvelocity;
    public bool opendoor;

    public void WhileInTrigger(Collider other)
    {
        // Stays come after each physics step, where a press shows exactly once.
        if (other.Object.Tag == Inventory.KitPickUp.PlayerTag && canOpen && World.Input.Pressed(DesktopInput.Action))
        {
            myAudioSource2?.PlayOnce(actionsound);
            opendoor = !opendoor;
        }
    }

    protected override void OnFirstFrame()
    {
        if (door is not null)
        {
            startposition = oldposition = currentposition = door.LocalPosition;
        }
    }

    protected override void OnFrame()
    {
        if (door is null)
        {
            return;
        }

        currentposition = door.LocalPosition;
        doorvelocity = oldposition.DistanceTo(currentposition);
        door.LocalPosition = door.LocalPosition.Approach(opendoor ? startposition + moveposition : startposition, speed * Clock.Delta);
        if (doorvelocity == 0)
        {
            myAudioSource?.Stop();
        }
        else
        {
            KitSounds.KeepLooping(myAudioSource, moveSound);
        }

        oldposition = currentposition;
    }
}
