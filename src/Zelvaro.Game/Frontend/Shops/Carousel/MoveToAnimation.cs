namespace App.GUI;

/// <summary>Slides its object to a point at a steady speed, a step each frame.</summary>
public sealed class MoveToAnimation : Component
{
    /// <summary>Units a second.</summary>
    public float speed;

    public Routine? runningRoutine;

    public void MoveTo(Vector3 moveToPosition, float speed)
    {
        this.speed = speed;
        runningRoutine = StartRoutine(Slide(moveToPosition));
    }

    public void Stop()
    {
        runningRoutine?.Stop();
        runningRoutine = null;
    }

    private IEnumerable<Wait> Slide(Vector3 target)
    {
        while (true)
        {
            Transform.Position = Transform.Position.Approach(target, speed * Clock.Delta);
            if (Transform.Position == target)
            {
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
