/*
 * Builds the props and readouts for planting a bomb and hands them to a PlantBomb component, which
 * is returned for TaskScene to give to the game controller and the HUD. The hands with their bomb
 * and the thrown bomb are separate objects, both switched off once assembled. The receiver takes
 * its label from the HUD, and PlantBomb takes the receiver, which fixes the order of construction.
 */
using Yardbird.Content.Props.Pickups;
using Yardbird.Game.Modes;

namespace Yardbird.Content.Scenes;

/// <summary>
/// The bomb's hands before the camera, the bomb that they throw, and the pad on which they type its code.
/// </summary>
internal static class TaskBombs
{
    /// <summary>
    /// Puts the bomb between the two hands of ArmsMesh, which sit at x -0.15 and 0.15 and about the
    /// same height; move one and the other must follow.
    /// </summary>
    private static readonly Vector3 HandsBeforeTheEyes = new(0, 1.18f, 0.5f);
    /// <summary>
    /// Measured from the player, since it places a child of his object: the landing point moves and
    /// turns with him.
    /// </summary>
    private static readonly Vector3 ThrownTo = new(0, 0.4f, 1.6f);

    /// <summary>
    /// Two forearms in orange sleeves, reaching in from below the view to hold the bomb at either side.
    /// </summary>
    private static readonly Mesh ArmsMesh = new MeshBuilder()
        .Paint(0xE07B2A)
        .Box(new(-0.2f, 1.12f, 0.22f), new(0.09f, 0.09f, 0.3f))
        .Box(new(0.2f, 1.12f, 0.22f), new(0.09f, 0.09f, 0.3f))
        .Paint(0xC99470)
        .Box(new(-0.15f, 1.2f, 0.42f), new(0.07f, 0.08f, 0.16f))
        .Box(new(0.15f, 1.2f, 0.42f), new(0.07f, 0.08f, 0.16f))
        .ToMesh();

    /// <summary>
    /// Needs bombHUD to be set already and to carry a Widget, and the player's lens to hold an
    /// object named "Weapon root".
    /// </summary>
    public static PlantBomb AddPlanting(App app, GameControllerNew game, UIControllerNew ui, PlayerRig player)
    {
        var hands = app.World.Create("Bomb in hand");
        hands.Add(new Animator(BombHandsMachine.Shared));
        hands.CreateChild("Arms").Add(new MeshRenderer(ArmsMesh));
        // As a child of the hands, this bomb is hidden and shown along with them.
        var held = hands.CreateChild("Bomb", HandsBeforeTheEyes);
        ToolProps.Bomb.ShowOn(held);
        held.LocalScale = Vector3.One * 1.1f;
        var pad = ui.bombHUD.Require<Widget>().Label("", Fonts.Title.In(Palette.Danger)).At(Anchor.Centre, y: -40);
        var receiver = hands.Add(
            new AnimationEventsReceiver
            {
                showDigit = pad,
                buttonPressSound = DoorSounds.KeypadDigit,
                audioSource = hands.Add(new AudioSource { PlayOnEnable = false }),
            }
        );
        hands.SetActive(false);
        var thrown = app.World.Create("Thrown bomb");
        ToolProps.Bomb.ShowOn(thrown);
        // Sits at 40 where the typed digits sit at -40, so the two labels stand on either side of
        // the centre.
        var code = ui.bombHUD.Require<Widget>().Label("", Fonts.Heading.In(Palette.Amber)).At(Anchor.Centre, y: 40);
        thrown.SetActive(false);
        // The component gets an object of its own, so switching off the hands or the thrown bomb
        // does not switch it off too.
        var planting = app.World.Create("Bomb planting");
        return planting.Add(
            new PlantBomb
            {
                animatedBombWitghHands = hands,
                BombwithInAnimatedHands = held,
                magicBomb = player.Object.CreateChild("Where it lands", ThrownTo),
                fpsPlayer = player.Object,
                justBomb = thrown,
                justBombText = code,
                fpsStuffToBeDisable = [player.Lens.Object.Find("Weapon root")!],
                ui = ui,
                gc = game,
                eventsReceiver = receiver,
            }
        );
    }
}
