/*
 * Binds the general component pool to sound emitters, with a factory that can be replaced.
 */
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Audio;

/// <summary>The emitters that are not playing.</summary>
public sealed class SoundEmitterPoolSO(SoundEmitterFactorySO factory) : ComponentPoolSO<SoundEmitter>
{
    private SoundEmitterFactorySO? _factory = factory;

    public override IFactory<SoundEmitter>? Factory
    {
        get => _factory;
        // A factory of any other type is stored as null, without an exception.
        set => _factory = value as SoundEmitterFactorySO;
    }
}
