using Zelvaro.Engine.Audio;

namespace App.GUI;

/// <summary>Plays the background music through every scene: from the twelfth piece to the last, then one by chance and on from there.</summary>
public sealed class MusicPlayer : Component
{
    private const int FirstPiece = 11;
    private const float WatchSeconds = 0.5f;

    /// <summary>The live one of this world.</summary>
    public static MusicPlayer? _instance { get => World.Current.Shared.Get<MusicPlayer>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public Sound[] Clips = [];
    public SoundSource? MpPlayer;

    /// <summary>The piece that is playing.</summary>
    public int num;

    protected override void OnCreate()
    {
        if (_instance is not null)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.SurvivesLoads = true;
    }

    protected override void OnFirstFrame()
    {
        if (_instance != this || Clips.Length == 0)
        {
            return;
        }

        Clock.Scale = 1;
        MpPlayer = Require<SoundSource>();
        num = Math.Min(FirstPiece, Clips.Length - 1);
        PlayPiece();
    }

    private void PlayPiece()
    {
        MpPlayer!.Loops = false;
        MpPlayer.Clip = Clips[num];
        MpPlayer.Play();
        StartRoutine(Watch());
    }

    private IEnumerable<Wait> Watch()
    {
        while (MpPlayer!.IsPlaying)
        {
            yield return Wait.Seconds(WatchSeconds);
        }

        num++;
        if (num >= Clips.Length)
        {
            num = World.Random.Integer(0, Clips.Length);
        }

        PlayPiece();
    }
}
