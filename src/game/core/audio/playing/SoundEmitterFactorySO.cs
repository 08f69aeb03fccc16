using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Audio;

/// <summary>Makes sound emitters from a template.</summary>
public sealed class SoundEmitterFactorySO(Func<SoundEmitter> prefab) : FactorySO<SoundEmitter>
{
    public override SoundEmitter Create() => prefab();
}
