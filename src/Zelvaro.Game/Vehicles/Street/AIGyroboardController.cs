namespace App.Vehicles.Street;

/// <summary>A computer rider on a gyroboard, which has nothing to animate.</summary>
public sealed class AIGyroboardController : AIStreetController;
