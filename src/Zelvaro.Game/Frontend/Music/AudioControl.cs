namespace App.GUI;

/// <summary>The sound switch: a flag that the sound button shows, which mutes nothing. It lasts through scene loads.</summary>
public sealed class AudioControl : Component
{
    public static AudioControl? Instance { get => World.Current.Shared.Get<AudioControl>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    /// <summary>Whether sound is on; only the button shows it.</summary>
    public static bool enbaleSound { get => World.Current.Shared.GetOrCreate<Flag>().On; set => World.Current.Shared.GetOrCreate<Flag>().On = value; }

    public void OpenSound(string name)
    {
    }

    public void StopSound(string name)
    {
    }

    public void StopAllSound()
    {
    }

    protected override void OnCreate()
    {
        Instance = this;
        Object.SurvivesLoads = true;
    }

    private sealed class Flag
    {
        public bool On = true;
    }
}
