using StackFusion.Engine.Audio;

namespace StackFusion.Game.Gameplay.Sound;

/// <summary>A sound that the scene hands to whoever plays it.</summary>
public sealed record SoundClip(AudioClip AudioClip);
