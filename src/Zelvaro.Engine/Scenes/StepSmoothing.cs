namespace Zelvaro.Engine.Scenes;

/// <summary>Remembers how each smoothed transform moved in the last physics step, so that 50 steps fill 60 frames evenly.</summary>
internal sealed class StepSmoothing
{
    /// <summary>A longer move within one step is a jump to another place, and is shown as one.</summary>
    private const float LongestGlideMetres = 12;

    private readonly Roster<Track> _tracks = new();

    public void BeginStep()
    {
        foreach (Track track in _tracks)
        {
            track.Begin();
        }
    }

    public void EndStep()
    {
        foreach (Track track in _tracks)
        {
            track.End();
        }
    }

    internal sealed class Track(Transform transform)
    {
        private Pose _before = Pose.Identity;
        private Pose _after = Pose.Identity;
        private World? _world;

        public void Follow(bool follow)
        {
            _world?.Smoothing._tracks.Remove(this);
            _world = follow ? World.Current : null;
            _world?.Smoothing._tracks.Add(this);
            _before = _after = transform.Pose;
        }

        public void Begin() => _before = transform.Pose;

        public void End()
        {
            _after = transform.Pose;
            if (_before.Position.DistanceTo(_after.Position) > LongestGlideMetres)
            {
                _before = _after;
            }
        }

        /// <summary>
        /// The world-space shift that takes back the part of the last step which is not due yet. It is relative, so that moves
        /// made in frame time still show at once.
        /// </summary>
        public Pose Lag()
        {
            if (_world is null || _before == _after)
            {
                return Pose.Identity;
            }

            var shown = Pose.Mix(_before, _after, _world.Clock.StepFraction);
            Quaternion turn = shown.Rotation * _after.Rotation.Inverted;
            Vector3 pivot = transform.Position;
            return new Pose(pivot - turn * pivot + shown.Position - _after.Position, turn);
        }
    }
}
