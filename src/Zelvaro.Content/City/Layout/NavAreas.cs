namespace Zelvaro.Content.City.Layout;

/// <summary>What the areas of the city's navigation mesh mean.</summary>
public static class NavAreas
{
    /// <summary>Where people appear.</summary>
    public const int Pavement = 0;

    /// <summary>Where people head: squares, parks, forecourts and the strip along the shop fronts.</summary>
    public const int Leisure = 3;

    public const int Road = 4;
    public const int Crossing = 5;

    /// <summary>How many metres of pavement a walker would rather go than one of road.</summary>
    public const float RoadCost = 6;
}
