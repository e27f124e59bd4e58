namespace Yardbird.Game.Modes;

/// <summary>
/// A bomb on a hurdle: it shows its code and beeps until it blasts, and its blast clears the hurdles about it.
/// </summary>
public sealed class PlantedBombBehaviour : Component
{
    public Template? blastEffect;
    public Label? showDigit;
    public AudioSource audioSource = null!;
    public AudioClip? beepSound;
    public AudioClip? fastBeepSound;
    public float shakeCameraAmount = 10;
    public float shakeCameraTime = 5;
    public float sphereRadiusForBlast = 5;

    /// <summary>How long the blast's effect stays in the world.</summary>
    private const float EffectLingers = 4;

    private readonly List<Collider> reached = [];

    public void PlayBeepSound(bool isFastBeep)
    {
        audioSource.Clip = isFastBeep ? fastBeepSound : beepSound;
        audioSource.Play();
    }

    public void SetString(string bombDigits) => showDigit?.Text = bombDigits;

    /// <summary>Shows the bomb at a place.</summary>
    public void PlantBomd(SceneObject bombPosition)
    {
        Object.SetPose(bombPosition.Position, bombPosition.Rotation);
        Object.SetActive(true);
    }

    public void BlastBomb()
    {
        GameControllerNew.instance?.UpdateBombPlantedStatus();
        ShakeCamera.instance?.ShakeCameraMine(shakeCameraAmount, shakeCameraTime);
        if (blastEffect is not null)
            App.World.Spawn(blastEffect, Object.Position, Quaternion.Identity).Destroy(EffectLingers);
        OpenPath();
        GameControllerNew.instance?.CheckForPlayer(Object);
        Object.SetActive(false);
    }

    /// <summary>Hides everything tagged as a hurdle that reaches into the blast.</summary>
    public void OpenPath()
    {
        App.Physics.OverlapSphere(Object.Position, sphereRadiusForBlast, reached, LayerMask.All);
        foreach (var collider in reached)
            if (collider.Object.Tag == Tags.Hurdle)
                collider.Object.SetActive(false);
    }

    protected override void OnEnabled() => PlayBeepSound(false);

    protected override void OnDisabled() => showDigit?.Text = "";
}
