/*
 * Fixes the generic pool to MirvoAudioSource, adding no behaviour of its own.
 */
namespace MirvoKit;

public sealed class MirvoAudioSourcePool : DynamicPool<MirvoAudioSource>;
