/*
 * Builds a small lit stage with a ball, a spark fountain and on-screen controls, then works it
 * first by keys and mouse and then by the pointer. The ball and the view keep their state between
 * the two halves, so the numbers expected in UsePointer start from where UseKeysAndMouse left off.
 * Steered turns the control axes into movement, while the slider and button act through callbacks
 * on the ball and the fountain.
 */
using App;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.Hud;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Modelling;
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;
using Zelvaro.Playtest.Gallery;

namespace Zelvaro.Playtest.Scenarios.Proving;

/// <summary>Lit shapes, a fountain of sparks and one control of each kind, worked by keys and then by the pointer.</summary>
public sealed class Showroom : Scenario
{
    private const string SizeSlider = "Size", Joystick = "Joystick", Sparks = "Sparks";

    private Transform _ball = null!;
    private Transform _turntable = null!;
    private ParticleEmitter _fountain = null!;

    protected override void Play()
    {
        int clicks = 0;
        // Subscribed before the scene opens, so a stray click at any point would spoil the count.
        // The two expected ones come from Space, the button's key, and from the pointer's click on
        // the same button.
        World.Audio.Started += sound => clicks += sound == InterfaceSounds.Click ? 1 : 0;
        Open(Build);
        Step("the showroom");
        UseKeysAndMouse();
        // The pad has captured the mouse until here. Alt stays down for all of UsePointer, which
        // needs the pointer for the controls.
        Hold(Key.LeftAlt);
        UsePointer();
        Check(clicks == 2, $"each of the two presses clicked once, but there were {clicks} clicks");
    }

    private void UseKeysAndMouse()
    {
        Check(World.Input.Pointer.IsCaptured, "the pad captures the mouse");
        Tap(Key.Space);
        // At 220 sparks a second, 100 are in the air after about half a second, well within the
        // limit.
        Until(() => _fountain.Count > 100, 2, "the button's key starts the sparks");
        // Half a second at 3 metres a second is 1.5 m.
        HoldFor(0.5f, Key.D);
        CheckBetween("metres that D rolls the ball", _ball.Position.X, 1.4f, 1.6f);
        // The pad's factor of 0.15 makes 200 pixels 30 degrees.
        MoveMouse(new Vector2(200, 0), 0.4f);
        CheckBetween("degrees that 200 pixels of mouse turn the view", _turntable.Angles.Y, 29.9f, 30.1f);
        Step("worked by keys and mouse");
    }

    private void UsePointer()
    {
        DragSlider(SizeSlider, 0.8f);
        CheckSees("80 %");
        Vector2 stick = ControlOnScreen(Joystick).Widget.ScreenPosition;
        // The ball starts near x = 1.5 and a full second at full tilt would take it 3 m left, to
        // -1.5. The range reaches up to -0.5 because the stick gets to full tilt only in the
        // course of the drag.
        Drag(stick, stick - new Vector2(60, 0), 1);
        CheckBetween("where the dragged joystick rolls the ball", _ball.Position.X, -1.6f, -0.5f);
        // Going back 300 pixels turns the view by -45 degrees, from 30 to -15, which reads as 345.
        Drag(new Vector2(800, 400), new Vector2(500, 400));
        CheckBetween("the view after a drag of 300 pixels back", _turntable.Angles.Y, 344.9f, 345.1f);
        PointAt(Sparks);
        Pass(0.3f);
        Step("worked by the pointer");
        Click(Sparks);
        // IsPlaying holds until the last sparks have died, up to 1.4 seconds after emission stops,
        // hence a wait and not an immediate check.
        Until(() => !_fountain.IsPlaying, 3, "a click ends the sparks");
    }

    private void Build(Scene scene)
    {
        StudioSet.Build(scene);
        // The camera hangs off this object at a distance, so turning the turntable swings it
        // around the middle of the stage.
        _turntable = scene.Add("Turntable").Transform;
        SceneObject camera = _turntable.Object.AddChild("Camera", at: new(0, 3, -7.5f), angles: new(13, 0, 0));
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { FieldOfView = 48 });
        scene.Add("Exhibits").Add(new MeshVisual(new Model
        {
            Shapes.Cylinder(0xF3ECDC, 1, 0.4f, 32, 0.06f).At(0, 0, 2),
            Shapes.Block(0xC9704F, 1.4f, 2.2f, 1.4f, 0.1f).Turned(yaw: 25).At(-3.2f, 0, 2.5f),
            Shapes.Torus(Paint.Glossy(0x2E9AA0), 0.8f, 0.5f, 32, 14).Turned(pitch: 90).At(3.2f, 1.1f, 2.5f),
        }.ToMesh()));
        _ball = scene.Add("Ball", new Vector3(0, 0, -1)).Transform;
        // The sphere is raised by its radius, which leaves the object's origin at the point where
        // it touches the floor. Scaling by the slider therefore grows the ball upwards and not
        // into the ground.
        _ball.Object.Add(new MeshVisual(Shapes.Sphere(Paint.Glossy(0xD8402F), 0.4f, 24).At(0, 0.4f, 0).ToMesh()));
        _ball.Object.Add(new Steered(_turntable));
        _fountain = scene.Add("Fountain", new Vector3(0, 0.4f, 2)).Add(new ParticleEmitter(new ParticleStyle
        {
            Material = Sprites.Dot,
            Rate = 220,
            Direction = Vector3.Up,
            Stray = (0, 14),
            Speed = (5, 7.5f),
            Gravity = 1,
            Lifetime = 1.4f,
            Size = (0.08f, 0.18f),
            Color = new ColorRamp((0, Rgba.Hex(0xFFF3B0)), (0.6f, Rgba.Hex(0xFF9A1F)), (1, Rgba.Hex(0xE8401C, 0))),
        })
        { PlaysOnEnable = false });
        BuildControls(scene.Add("Screen").AddCanvas());
    }

    private void BuildControls(Widget screen)
    {
        screen.AddCameraPad(new Vector2(0.15f));
        screen.AddJoystick(Joystick, Spot.BottomLeft(30, 30, 110, 110));
        Widget panel = screen.AddPanel("Panel", Spot.TopLeft(20, 20, 300, 170));
        Label size = panel.AddText("Ball size", Spot.Row(16, 28), TextStyle.Body.Left);
        panel.AddSlider(SizeSlider, Spot.Row(46, 36, sideMargin: 12), onChange: value =>
        {
            size.Text = $"Ball size {value * 100:0} %";
            _ball.LocalScale = new Vector3(1 + value);
        });
        panel.AddButton(Sparks, Spot.Row(98, 52), SwitchSparks, Icons.Fire, primary: true, key: Key.Space);
    }

    /// <summary>
    /// The choice goes by IsEmitting, so a press while old sparks are still falling starts the
    /// fountain again.
    /// </summary>
    private void SwitchSparks() => (_fountain.IsEmitting ? _fountain.Stop : (Action)_fountain.Play)();

    /// <summary>Reads the joystick in frames and the pad in physics steps, as the game's own components do.</summary>
    private sealed class Steered(Transform turntable) : Component
    {
        private const float MetresPerSecond = 3;

        private static TouchControls Controls => World.Input.Controls;

        /// <summary>
        /// Movement is along the world's axes, whichever way the view is turned, which is why the
        /// checks can read the ball's x directly.
        /// </summary>
        protected override void OnFrame() => Transform.Position +=
            new Vector3(Controls.Axis(ControlNames.MoveSideways), 0, Controls.Axis(ControlNames.MoveForwards)) * MetresPerSecond * Clock.Delta;

        /// <summary>
        /// The look axis is applied as whole degrees for the step, without a time factor, unlike
        /// the joystick's axis, which is a rate.
        /// </summary>
        protected override void OnPhysicsStep() => turntable.TurnBy(0, Controls.Axis(ControlNames.LookSideways), 0);
    }
}
