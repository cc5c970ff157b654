namespace App;

/// <summary>The kinds of damage that <see cref="Health"/> passes on to its listeners.</summary>
public static class DamageTypes
{
    public const int None = 0;
    public const int Punch = 1;
    public const int Shot = 2;
    public const int HitByVehicle = 3;
    public const int Laser = 4;
}
