namespace Zelvaro.Content.WeaponRange;

/// <summary>
/// The player's forearms and gloved hands as the weapon camera sees them. A hand's origin is the middle of its fist; the forearm
/// runs from there back and down out of view.
/// </summary>
public static class FirstPersonArms
{
    private static readonly Paint Sleeve = Paint.Glossy(0x2E6E73, 0.2f);
    private static readonly Paint Cuff = 0x1F4C50;
    private static readonly Paint Glove = Paint.Glossy(0x26282D, 0.35f);
    private static readonly Paint Knuckle = Paint.Glossy(0x3A3D44, 0.4f);
    private static readonly Paint Skin = 0xE3AE86;

    /// <summary>A right hand round a grip; <paramref name="elbow"/> is where the forearm goes, from the fist.</summary>
    public static Model Right(Vector3 elbow) => Arm(elbow, 1);

    /// <summary>A left hand, its elbow given as for a right arm: the model is mirrored.</summary>
    public static Model Left(Vector3 elbow) => Arm(elbow, 1).Mirrored();

    /// <summary>The usual ways the forearms leave the picture.</summary>
    public static Vector3 RightElbow => new(0.1f, -0.2f, -0.36f);

    public static Vector3 LeftElbow => new(0.16f, -0.22f, -0.34f);

    private static Model Arm(Vector3 elbow, float side)
    {
        Vector3 wrist = elbow.Unit * 0.07f;
        return new Model
        {
            Shapes.Box(Glove, 0.05f, 0.085f, 0.085f, 0.018f).At(0.01f, -0.005f, 0),
            Shapes.Box(Knuckle, 0.056f, 0.07f, 0.03f, 0.012f).At(-0.012f, -0.008f, 0.032f),
            Shapes.Capsule(Glove, 0.014f, 0.06f, 6).Turned(pitch: 70, yaw: -25).At(-0.022f, 0.03f, 0.02f),
            Shapes.Tube(Skin, 0.027f, 8, wrist, wrist + elbow.Unit * 0.05f),
            Shapes.Tube(Cuff, 0.036f, 8, wrist + elbow.Unit * 0.05f, wrist + elbow.Unit * 0.075f),
            Shapes.Tube(Sleeve, 0.041f, 8, wrist + elbow.Unit * 0.07f, elbow),
            Shapes.Tube(Sleeve, 0.047f, 8, elbow, elbow + new Vector3(0.02f * side, -0.2f, -0.12f)),
        };
    }
}
