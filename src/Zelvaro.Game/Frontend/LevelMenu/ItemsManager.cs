using Zelvaro.Engine.Graphics;

namespace App.GUI;

/// <summary>One weapon on the level menu's turntable: its looks, its price and the slot it fills.</summary>
public sealed class ItemsManager : Component
{
    /// <summary>The looks that the item can wear; the first is its own.</summary>
    public Material[] Materials = [];
    public bool Locked;

    /// <summary>The description shown under the name.</summary>
    public string ItemData = "";
    public int AvailableAtLvl;

    /// <summary>The price in coins.</summary>
    public int value;

    /// <summary>The animation state that a click plays; empty plays the turntable's own.</summary>
    public string CustomAnimation = "";
    public bool first;
    public bool second;
    public bool third;
    public int materialSelected;

    /// <summary>The renderer that wears the looks: the first among the children, else the item's own.</summary>
    public Visual? Renderer => Object.GetBelow<Visual>() ?? Get<Visual>();

    /// <summary>The middle of the item's drawn box in world space, or its pivot when it draws nothing.</summary>
    public Vector3 BoundsCentre
    {
        get
        {
            if (Renderer is MeshVisual mesh)
            {
                return mesh.Transform.PointToWorld(mesh.Mesh.Bounds.Center);
            }

            return Transform.Position;
        }
    }

    /// <summary>The height of the item's drawn box.</summary>
    public float BoundsHeight => Renderer is MeshVisual mesh ? mesh.Mesh.Bounds.Size.Y * mesh.Transform.Scale.Y : 0;
}
