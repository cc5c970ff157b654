/*
 * Keeps a map view and an icon above the hero, and points an arrow at the job's target. OnCreate
 * finds the hero and the main camera by their tags and spawns the hero's icon; OnLateFrame then
 * places both from the hero's position. ActivateTargetCursor and DeactivateTargetCursor begin and
 * end the marking of a target, and an active target icon is itself the sign that OnLateFrame has
 * an arrow to update.
 */
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>
/// The minimap: a camera that hovers over the hero and looks down on the map plane, turning with the view. During a job an icon
/// marks the target, and an arrow on the rim points at it while it lies off the minimap.
/// </summary>
public sealed class MiniMap : Component
{
    private const float IconHeight = 5;
    /// <summary>
    /// Must stay above IconHeight, so that the hero's icon lies between the camera and the map
    /// plane.
    /// </summary>
    private const float CameraHeight = 10;
    /// <summary>
    /// Brings the arrow up a little before the target reaches the rim: at an orthographic size of
    /// 100 it shows from about 95 metres on.
    /// </summary>
    private const float RimAllowance = 1.05f;

    public Camera? miniMapCamera;
    public Template? playerIconTemplate;
    public Transform? mapPlaneTransform;
    public Transform? miniMapViewTransform;

    /// <summary>The arrow on the rim, a widget that turns about the minimap's middle.</summary>
    public Widget? targetCursor;

    public SceneObject? taxiTargetIcon;
    public SceneObject? fireTargetIcon;
    public SceneObject? ambulanceTargetIcon;

    public Transform? playerTransform;
    public Transform? cameraTransform;
    public Vector3 target;

    /// <summary>
    /// Null until OnCreate has spawned it, and for good when there is no template; MapIcons and
    /// MoveMap read it through the property and check for that.
    /// </summary>
    private Transform? playerIconTransfom;

    public Transform? PlayerIconTransform => playerIconTransfom;

    public void ActivateTargetCursor(Vector3 position, TargetCursorType type)
    {
        // Clears the former target's marks first, since the new job may use another icon.
        DeactivateTargetCursor();
        SceneObject? icon = type switch
        {
            TargetCursorType.Fire => fireTargetIcon,
            TargetCursorType.Ambulance => ambulanceTargetIcon,
            _ => taxiTargetIcon,
        };
        target = position;
        targetCursor?.Object.Active = true;
        if (icon is not null)
        {
            // Only X and Z come from the target; the icon keeps its own height above the map,
            // whatever the height of the target.
            icon.Transform.Position = new Vector3(position.X, icon.Transform.Position.Y, position.Z);
            icon.Active = true;
        }
    }

    public void DeactivateTargetCursor()
    {
        if (targetCursor is null)
        {
            return;
        }

        targetCursor.Object.Active = false;
        foreach (SceneObject? icon in new[] { taxiTargetIcon, fireTargetIcon, ambulanceTargetIcon })
        {
            icon?.Active = false;
        }
    }

    protected override void OnCreate()
    {
        playerTransform = ServiceLocator.GetTaggedObject(Tags.Player)?.Transform;
        cameraTransform = World.Scene.FindTagged(Tags.MainCamera)?.Transform;
        if (playerIconTemplate is not null)
        {
            playerIconTransfom = playerIconTemplate.Spawn(Pose.Identity).Transform;
        }

        DeactivateTargetCursor();
    }

    protected override void OnLateFrame()
    {
        if (playerTransform is null || cameraTransform is null || mapPlaneTransform is null)
        {
            return;
        }

        Vector3 player = playerTransform.Position;
        float plane = mapPlaneTransform.Position.Y;
        // The pitch of 90 lays the icon flat, and its heading is the hero's.
        playerIconTransfom?.Pose = new Pose(new Vector3(player.X, plane + IconHeight, player.Z), Quaternion.FromAngles(90, playerTransform.Angles.Y, 0));
        // The heading follows the view and not the hero, with half a turn added: a view heading of
        // 30 gives 210.
        miniMapViewTransform?.Pose = new Pose(
            new Vector3(player.X, plane + CameraHeight, player.Z), Quaternion.FromAngles(90, cameraTransform.Angles.Y + 180, 0));
        // An unassigned icon counts as inactive here. With no icon up there is no target to point
        // at, and the arrow is left as it was.
        if (taxiTargetIcon is not { Active: true } && fireTargetIcon is not { Active: true } && ambulanceTargetIcon is not { Active: true })
        {
            return;
        }

        Vector3 offset = (target - player).Flat;
        // The size is taken without its sign, as it may be negative. Without a camera it counts as
        // 0, so a target at any distance from the hero is off the map.
        bool offMap = offset.Length() * RimAllowance > MathF.Abs(miniMapCamera?.OrthographicSize ?? 0);
        targetCursor?.Object.Active = offMap;
        Vector3 forward = cameraTransform.Forward.Flat;
        float angle = forward.AngleTo(offset);
        Vector3 local = cameraTransform.DirectionToLocal(offset);
        // The angle gives only the size of the turn; the side comes from the target's X as the
        // camera sees it. An angle of 40 becomes -40 for X of 0 or more, and stays 40 for a
        // negative X.
        targetCursor?.Turn = local.X >= 0 ? -angle : angle;
    }
}
