using Zelvaro.Engine.Physics;

namespace App.SceneScripts;

/// <summary>Drops its object in again from a random height over a rectangle, at the start and whenever it hits a given collider.</summary>
public sealed class RespawnController : Component, IContactBegin
{
    public float StartingMinHeight = 20;
    public float StartingMaxHeight = 40;

    /// <summary>The ground rectangle: x and z from the corner, width along x, height along z.</summary>
    public Rect StartingRange = new(-5, -5, 10, 10);
    public Collider? RespawnCollider;

    protected override void OnFirstFrame() => Respawn();

    public void OnContactBegin(Contact contact)
    {
        if (contact.Other == RespawnCollider)
        {
            Respawn();
        }
    }

    private void Respawn()
    {
        RandomStream random = World.Random;
        float x = random.Between(StartingRange.Min.X, StartingRange.Max.X);
        float y = random.Between(StartingMinHeight, StartingMaxHeight);
        float z = random.Between(StartingRange.Min.Y, StartingRange.Max.Y);
        Transform.Position = new Vector3(x, y, z);
    }
}
