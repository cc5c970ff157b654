using Zelvaro.Engine.Audio;

namespace Zelvaro.Content.Sounds;

/// <summary>The voice of one gun: takes of its shot, and the start and the end of a reload.</summary>
public sealed record GunSound(SoundClip[] Shots, SoundClip ReloadStart, SoundClip ReloadEnd);
