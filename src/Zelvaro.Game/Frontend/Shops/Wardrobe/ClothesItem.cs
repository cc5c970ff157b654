using Zelvaro.Engine.Graphics;

namespace App.GUI;

/// <summary>A piece of the wardrobe: a child of the model, shown when it is on show.</summary>
public sealed class ClothesItem : Component
{
    /// <summary>The piece's stable id in the save.</summary>
    public string tid = "";
    public ClothesKind kind;

    /// <summary>0 is free and always owned.</summary>
    public int price;

    /// <summary>Goes onto the model's body when the piece is shown, for pieces such as a skin.</summary>
    public Material? material;

    /// <summary>Bought: owned.</summary>
    public bool buyed;

    /// <summary>Worn.</summary>
    public bool weared;

    public void SetActive(bool active, MeshVisual? skinnedMesh)
    {
        if (active && skinnedMesh is not null && material is { } look)
        {
            skinnedMesh.Material = look;
        }

        Object.Active = active;
    }
}
