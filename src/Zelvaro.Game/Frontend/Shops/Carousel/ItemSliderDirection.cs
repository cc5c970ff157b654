namespace App.GUI;

/// <summary>Which neighbouring offer a snap of the carousel goes to.</summary>
public enum ItemSliderDirection
{
    Left = 0,
    Right = 1,
    Auto = 2,
}
