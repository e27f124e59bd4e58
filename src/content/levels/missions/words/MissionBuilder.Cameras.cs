namespace Yardbird.Content.Missions;

// Looking through the prison's own cameras, and flying over it.
public sealed partial class MissionBuilder
{
    /// <summary>Clear of the wall, and of a camera's own housing on it.</summary>
    private const float FeedStandoff = 0.7f;

    /// <summary>
    /// A desk at which the player flips through feeds and marks <paramref name="target"/>, which goes by its name. It
    /// is the level's <c>laptop</c>. If marking is a checkpoint, add a <see cref="Checkpoint"/> to its object. A warden
    /// to be found there is not about until the monitor is opened.
    /// </summary>
    public CameraPoint CameraMonitor(Place desk, SceneObject target, params Feed[] feeds)
    {
        const string Caption = "Use the cameras";
        if (target == Record.warden)
            target.SetActive(false);
        var monitor = Monitor(desk, target, feeds);
        Record.laptop = InTurn(Mark(Zone("Camera point", desk, ReachRadius), Icons.Video, ringed: true));
        var point = Record.laptop.Add(new CameraPoint { cameraObj = monitor.Object });
        point.button = HoveringButton(point.Object, Caption, Icons.Video).OnClick(point.CameraStart).Object.Parent!;
        monitor.markBtn.Require<Button>().OnClick(point.MarkButton);
        return point;
    }

    /// <summary>A monitor that opens when the player walks up. It is the level's <c>terminal</c>.</summary>
    /// <param name="next">The objective once the informant is marked.</param>
    public TerminalTrigger CameraTerminal(Place desk, SceneObject informant, SceneObject next, params Feed[] feeds)
    {
        Monitor(desk, informant, feeds).nextTrigger = next;
        Record.terminal = Before(next, Mark(Zone("Camera terminal", desk), Icons.Video, ringed: true));
        return Record.terminal.Add(new TerminalTrigger());
    }

    /// <summary>Brings every other screen of the camera room's wall to life.</summary>
    public void LiveScreens()
    {
        foreach (var (index, place) in CameraRoom.Screens.Index().Where(screen => screen.Index % 2 == 0))
        {
            var glass = Point("Feed screen", place.Place.Moved(0.03f).Turned(180));
            glass.Add(new WorldSprite(null, SecurityGear.ScreenSize) { Tint = Palette.Ink });
            var picture = glass
                .CreateChild("Picture", Vector3.Forward * -0.02f)
                .Add(new WorldSprite(FeedStills.All[index / 2 % FeedStills.All.Count], SecurityGear.ScreenSize));
            glass.Add(new CctvImagesHandler { cctvImages = FeedStills.All, spriteRendrer = picture });
        }
    }

    /// <summary>
    /// When the player comes by, a camera flies through two or more views. He waits, so keep him out of sight.
    /// </summary>
    public ShowCam FlyBy(
        Place where,
        ShowCam.CamStates flight,
        string warning,
        params (Vector3 From, Vector3 Subject)[] views
    )
    {
        var camera = Shot("Fly-by camera", Vector3.Zero, Vector3.Forward, fieldOfView: 55);
        camera.Add(new Animator(Flight($"{flight}", views)));
        var panel = Overlay.Panel(Plates.Glass).Sized(760, 64).At(Anchor.Bottom, y: 70).With(new PopIn()).Hidden();
        panel.Image(Icons.Alert, Palette.Amber).Sized(26).At(Anchor.Left, 22);
        panel.Label(warning, Fonts.Strong).Inset(60, 6, 20, 6);
        return Zone("Fly-by", where, 2 * SpotRadius)
            .Add(
                new ShowCam
                {
                    thisCam = flight,
                    minimap = Hud.Ui.miniMapPanel,
                    joystic = Hud.Ui.joyStick,
                    joystickImg = Hud.Ui.mainPanel,
                    fade = Hud.Fader,
                    fpsCam = Player.Lens.Object,
                    extraCam = camera,
                    stayout = panel.Object,
                }
            );
    }

    private static AnimationClip Flight(string name, (Vector3 From, Vector3 Subject)[] views)
    {
        var (path, gaze) = (Through(view => view.From), Through(view => view.Subject));
        return AnimationClip.Of(
            name,
            ShowCam.FlightSeconds,
            ClipTrack.Shift(BodyPart.Self, path),
            ClipTrack.Turn(BodyPart.Self, seconds => Towards(gaze(seconds) - path(seconds)))
        );

        static Vector3 Towards(Vector3 way) => new(Angles.PitchOf(way), Angles.YawOf(way), 0);

        Func<float, Vector3> Through(Func<(Vector3 From, Vector3 Subject), Vector3> pointOf) =>
            KeyCurve.Smooth([
                .. views
                    .Select(pointOf)
                    .Select((p, i) => (ShowCam.FlightSeconds * i / (views.Length - 1), p.X, p.Y, p.Z)),
            ]);
    }

    private SecurityCameraManager Monitor(Place desk, SceneObject target, Feed[] feeds)
    {
        var holder = Record.securityManager = Point("Camera monitor", desk);
        holder.SetActive(false);
        var monitor = holder.Add(
            new SecurityCameraManager
            {
                cameras =
                [
                    .. feeds.Select(feed => new SecurityCameraManager.CameraObjects(
                        feed.Subject is null,
                        View(feed, target)
                    )),
                ],
            }
        );
        MonitorScreen.Add(monitor, Hud.Ui, target, target.Name);
        return monitor;
    }

    private SceneObject View(Feed feed, SceneObject target)
    {
        var view = Shot(feed.Name, feed.Mount.Moved(FeedStandoff), feed.Subject ?? target.Position, fieldOfView: 58);
        view.Add(new FeedPan(() => feed.Subject ?? target.Position, degrees: 8));
        view.Add(
            new ScreenOverlay { Tint = Colour.Hex(0x5FC8A0).WithAlpha(0.2f), Vignette = Palette.Ink.WithAlpha(0.8f) }
        );
        return view;
    }
}
