using App.Vehicles;
using App.Vehicles.Traffic;

namespace Zelvaro.Playtest.Scenarios.People;

/// <summary>
/// Looks at every light as it turns green: the traffic let go across must not find a computer-driven vehicle of the last green
/// still in the middle of the junction, by the paint that the player sees.
/// </summary>
public sealed class GreenWatch
{
    private readonly Dictionary<WaysControl, int> _greens = [];
    private WaysControl[] _junctions = [];
    private Scene? _scene;

    public int Greens { get; private set; }

    public List<string> Faults { get; } = [];

    /// <summary>Looks once a frame, since a car that was in the way at the change may be gone by the next look.</summary>
    public void Look(Scene scene)
    {
        if (scene != _scene)
        {
            (_scene, _junctions) = (scene, scene.Find<TrafficNodes>()?.junctions ?? []);
            _greens.Clear();
        }

        List<AIVehicle>? traffic = null;
        foreach (WaysControl junction in _junctions)
        {
            if (!junction.TCActive || !junction.IsAlive())
            {
                continue;
            }

            int was = _greens.GetValueOrDefault(junction, junction.TrafficNumber);
            _greens[junction] = junction.TrafficNumber;
            if (was == junction.TrafficNumber)
            {
                continue;
            }

            Greens++;
            traffic ??= TrafficWatch.Traffic(scene);
            foreach (AIVehicle ai in traffic)
            {
                if (KeepClearWatch.InTheWay(ai) == KeepClearWatch.InAJunction && junction.KeepsClear(ai.Transform.Position))
                {
                    Faults.Add($"{ai.Object.Name} was in the junction at {ai.Transform.Position} as its way across got green, {World.Current.Clock.Now:0} s in (backing {ai.RearGear}, waiting {ai.waitingTime:0.0})");
                }
            }
        }
    }
}
