using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The sound button (the name is misspelt): it flips the sound switch and shows which way it stands.</summary>
public sealed class buttongSoundControl : Component
{
    public Texture? sprOn, sprOff;
    public Picture? _img;

    public void ClickSound()
    {
        AudioControl.enbaleSound = !AudioControl.enbaleSound;
        if (AudioControl.enbaleSound)
        {
            _img?.Texture = sprOn;
            Log.Info("theem dong mo am thanh bg vao");
        }
        else
        {
            _img?.Texture = sprOff;
            AudioControl.Instance?.StopAllSound();
        }
    }

    protected override void OnEnable()
    {
        _img ??= Get<Picture>();
        _img?.Texture = AudioControl.enbaleSound ? sprOn : sprOff;
    }
}
