namespace Zelvaro.Engine.Animation;

/// <summary>Mixes clips into a pose and writes it to the parts of one object. The parts are at rest as they stand when it is made.</summary>
internal sealed class PoseMixer
{
    private readonly PartList _list;
    private readonly Transform?[] _parts;
    private readonly Pose[] _rest;
    private readonly Pose[] _pose;
    private readonly Sum[] _sums;

    public PoseMixer(SceneObject owner, PartList list)
    {
        _list = list;
        _parts = Array.ConvertAll(list.Names, name => Find(owner, name));
        _rest = Array.ConvertAll(_parts, part => part?.LocalPose ?? Pose.Identity);
        _pose = Array.ConvertAll(_parts, _ => Pose.Identity);
        _sums = new Sum[_parts.Length];
    }

    /// <summary>Adds a clip to the layer that is being mixed. Whatever the weights leave of 1 goes to the rest pose.</summary>
    public void Add(Clip clip, float fraction, float weight)
    {
        int[] slots = _list.SlotsOf(clip);
        ClipTrack[] tracks = clip.Tracks;
        for (int i = 0; i < slots.Length; i++)
        {
            Pose sample = tracks[i].At(fraction);
            _sums[slots[i]].Add(sample.Position, sample.Rotation, weight);
        }
    }

    /// <summary>Lays what was added over the pose so far, on the parts of a mask or on all.</summary>
    public void EndLayer(float weight = 1, bool[]? mask = null)
    {
        for (int i = 0; i < _sums.Length; i++)
        {
            if (mask is null || mask[i])
            {
                Pose mixed = _sums[i].Finish();
                _pose[i] = weight >= 1
                    ? mixed
                    : new(Vector3.Lerp(_pose[i].Position, mixed.Position, weight), Quaternion.Lerp(_pose[i].Rotation, mixed.Rotation, weight));
            }

            _sums[i] = default;
        }
    }

    /// <summary>Takes a share of one part's turn back out of its child, which must have the same axes at rest as the object.</summary>
    public void Steady(int child, int parent, float share)
    {
        Quaternion parentTurn = _rest[parent].Rotation * _pose[parent].Rotation * _rest[parent].Rotation.Inverted;
        _pose[child] =
            _pose[child] with { Rotation = Quaternion.Lerp(Quaternion.Identity, parentTurn.Inverted, share) * _pose[child].Rotation };
    }

    public void Apply()
    {
        for (int i = 0; i < _parts.Length; i++)
        {
            _parts[i]?.LocalPose = new Pose(_rest[i].Position + _pose[i].Position, _rest[i].Rotation * _pose[i].Rotation);
        }
    }

    private static Transform? Find(SceneObject owner, string name)
    {
        SceneObject? part = name == ClipTrack.Self ? owner : owner.FindBelow(name);
        if (part is null)
        {
            Log.Error($"A clip moves the part '{name}', which {owner} does not have.");
        }

        return part?.Transform;
    }

    private struct Sum
    {
        private Vector3 _position;
        private Quaternion _rotation;
        private float _weight;

        public void Add(Vector3 position, Quaternion rotation, float weight)
        {
            _position += position * weight;
            _rotation += rotation * (Quaternion.Dot(_rotation, rotation) < 0 ? -weight : weight);
            _weight += weight;
        }

        public Pose Finish()
        {
            Add(Vector3.Zero, Quaternion.Identity, MathF.Max(1 - _weight, 0));
            return new Pose(_position, Quaternion.Normalize(_rotation));
        }
    }
}
