/*
 * Adds to an agent's heading a push for each agent and obstacle near ahead, and returns the sum as
 * a direction. Steer picks the candidates and measures the way to them; Swerve weighs one at a
 * time and gives zero for those that don't matter. Nothing is kept between calls.
 */
namespace Zelvaro.Engine.Navigation;

/// <summary>Bends an agent's heading round the agents and the uncarved obstacles just ahead of it.</summary>
internal static class Avoidance
{
    private const float LookAhead = 1.8f;
    private const float Strength = 1.6f;
    private const float StoreyHeight = 2;

    public static Vector2 Steer(NavAgent agent, Vector2 heading, NavigationWorld navigation)
    {
        Vector3 position = agent.Position;
        Vector2 steered = heading;
        foreach (NavAgent other in navigation.Agents)
        {
            Vector3 offset = other.Position - position;
            // Squared metres: agents 4 m away or more are passed over before the costlier tests.
            if (other != agent && offset.LengthSquared() < 16)
            {
                steered += Swerve(agent, heading, offset, offset.XZ, other.Radius);
            }
        }

        foreach (NavObstacle obstacle in navigation.Obstacles)
        {
            Vector3 offset = obstacle.Transform.Position - position;
            if (!obstacle.HasHole && offset.Length() < obstacle.Size.Length() + LookAhead && obstacle.Transform.Root != agent.Transform.Root)
            {
                // The nearest point already lies on the box's surface, hence radius 0; the middle
                // only decides the side.
                steered += Swerve(agent, heading, obstacle.Nearest(position) - position, offset.XZ, 0);
            }
        }

        return steered.Unit;
    }

    private static Vector2 Swerve(NavAgent agent, Vector2 heading, Vector3 toNearest, Vector2 toMiddle, float radius)
    {
        float gap = toNearest.XZ.Length() - radius - agent.Radius;
        Vector2 towards = toNearest.XZ.Unit;
        float squareness = Vector2.Dot(towards, heading);

        // What stands at or beyond the goal is what the agent has come for.
        bool atGoal = gap + 2 * agent.Radius + radius + WalkMesh.Clearance > agent.RemainingDistance;
        if (gap > LookAhead || squareness <= 0 || atGoal || MathF.Abs(toNearest.Y) > StoreyHeight)
        {
            return Vector2.Zero;
        }

        // The bias makes two who meet head-on both keep right.
        float side = Footprint.Cross(heading, toMiddle.Unit) > -0.05f ? 1 : -1;
        // Urgency counts once sideways and twice backwards: at a gap of 0.9 it is 0.5, so the push
        // is 0.8 sideways and 0.25 back, before squareness.
        float urgency = 1 - Scalar.Saturate(gap / LookAhead);
        return (new Vector2(towards.Y, -towards.X) * side * Strength - towards * urgency) * urgency * squareness;
    }
}
