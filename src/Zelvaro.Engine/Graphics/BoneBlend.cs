namespace Zelvaro.Engine.Graphics;

/// <summary>The two bones that move a vertex, by index, and the second one's share of it.</summary>
public readonly record struct BoneBlend(byte First, byte Second, float SecondShare)
{
    public static BoneBlend Only(int bone) => new((byte)bone, (byte)bone, 0);

    public static BoneBlend Between(int first, int second, float secondShare = 0.5f) => new((byte)first, (byte)second, secondShare);
}
