namespace App.Vehicles.Street;

/// <summary>Spins a bicycle's wheels and pedals and turns its handlebar.</summary>
public sealed class BicycleAnimator : Component
{
    /// <summary>Despite its name it works as the radius: the wheels turn one radian for each of these that they roll.</summary>
    public float wheelDiameter = 0.5f;
    public float pedalsRatio = 0.5f;
    public required RotateObject frontWheel, backWheel, pedals;
    public required Transform handles;

    public void SetSpeed(float speed, float steerAngle)
    {
        frontWheel.rate = backWheel.rate = speed / wheelDiameter * Scalar.DegreesPerRadian;
        pedals.rate = backWheel.rate * pedalsRatio;
        handles.LocalAngles = new(0, steerAngle, 0);
    }
}
