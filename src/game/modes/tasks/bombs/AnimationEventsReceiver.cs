namespace Yardbird.Game.Modes;

/// <summary>On the hands that plant a bomb: each tap of theirs types a digit of its code on the bomb's pad.</summary>
public sealed class AnimationEventsReceiver : Component
{
    public AudioClip? buttonPressSound;
    public AudioSource? audioSource;
    public Label showDigit = null!;

    private string numberString = "";

    public void BombButtonPress()
    {
        numberString += $"{App.Random.Range(0, 10)}";
        showDigit.Text = numberString;
        audioSource?.PlayOneShot(buttonPressSound);
    }

    public void EmptyString()
    {
        numberString = "";
        showDigit.Text = "";
    }

    public string GetBombDigits() => numberString;

    protected override void OnEnabled() => EmptyString();
}
