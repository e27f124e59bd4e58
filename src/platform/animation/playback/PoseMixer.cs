/*
 * Builds one pose per call by blending the showing layers in array order, then hands it to the
 * binding. Each layer is sampled over the mix so far, so later layers build on earlier ones. The
 * four buffers are reused between calls.
 */
namespace Yardbird.Platform.Animation;

/// <summary>Lays an animator's layers over one another and puts the result on its figure.</summary>
internal sealed class PoseMixer
{
    private readonly PoseBinding binding;
    private readonly bool[]?[] masks;
    private readonly PoseBuffer mixed;
    private readonly PoseBuffer layerPose;
    private readonly PoseBuffer incoming;
    private readonly PoseBuffer scratch;

    public PoseMixer(SceneObject figure, StateMachine machine)
    {
        var channels = machine.Channels;
        binding = new(figure, channels);
        masks = [.. machine.Layers.Select(layer => binding.Resolve(layer.Mask))];
        (mixed, layerPose, incoming, scratch) = (new(channels), new(channels), new(channels), new(channels));
    }

    public void Pose(LayerPlayback[] layers)
    {
        // Starting from rest returns channels that no layer moves, instead of leaving the last
        // call's values.
        mixed.CopyFrom(binding.Rest);
        for (var i = 0; i < layers.Length; i++)
        {
            if (!layers[i].Shows)
                continue;
            layers[i].Sample(mixed, layerPose, incoming, scratch);
            // Only a full, unmasked layer may replace the mix outright.
            if (masks[i] is null && layers[i].Weight >= 1)
                mixed.CopyFrom(layerPose);
            else
                mixed.BlendTo(layerPose, layers[i].Weight, masks[i]);
        }
        binding.Apply(mixed);
    }
}
