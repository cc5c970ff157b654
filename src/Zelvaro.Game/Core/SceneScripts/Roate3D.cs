/*
 * Turns a preview object while the left mouse button drags it. A press whose ray lands on this
 * component's object, or on something within it, sets `isPress` and the starting pointer position.
 * From then on each frame turns `m_Transform` by the pointer's step since the last handled frame,
 * until the button is released. Frames with the pointer over an interface widget are passed over.
 */
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace App.SceneScripts;

/// <summary>A preview turntable ("Roate": rotate, misspelt): press on the object and drag sideways to turn it about its up axis.</summary>
public sealed class Roate3D : Component
{
    private const float RayMetres = 100;

    public float speedRotate = 0.5f;
    public Vector3 mPosDelta;
    public Vector3 mPrevPos;
    public Transform? m_Transform;
    public Transform? cam_Transform;
    public bool isPress;

    protected override void OnFrame()
    {
        InputWorld input = World.Input;
        Vector2 pointer = input.Pointer.Position;
        if (input.Pressed(Key.MouseLeft) && PressedOnObject(pointer))
        {
            isPress = true;
            mPrevPos = new Vector3(pointer, 0);
        }

        if (!isPress || World.Ui.WidgetAt(pointer) is not null)
        {
            return;
        }

        mPosDelta = (new Vector3(pointer, 0) - mPrevPos) * speedRotate;
        // An object tipped past the horizontal does not turn, though the drag goes on being
        // followed.
        if (m_Transform is not null && cam_Transform is not null && Vector3.Dot(m_Transform.Up, Vector3.Up) >= 0)
        {
            // With the camera's right along +X, a 40-unit drag right gives 40 * 0.5 = 20, so a
            // turn of -20 degrees.
            TurnAboutUp(m_Transform, -Vector3.Dot(mPosDelta, cam_Transform.Right));
        }

        // Stored after the turn, so that each frame measures only its own step.
        mPrevPos = new Vector3(pointer, 0);
        isPress &= !input.Released(Key.MouseLeft);
    }

    /// <summary>Turns an object about its own up axis, taken in world space.</summary>
    public static void TurnAboutUp(Transform turned, float degrees) => turned.Rotation = Quaternion.About(turned.Up, degrees) * turned.Rotation;

    private bool PressedOnObject(Vector2 pointer)
    {
        Camera? camera = cam_Transform?.Object.Get<Camera>() ?? World.Scene.FindTagged(Camera.MainTag)?.Get<Camera>();
        return camera is not null && World.Physics.CastRay(camera.RayThrough(pointer), RayMetres, out Hit hit) && hit.Object.Transform.IsWithin(Transform);
    }
}
