namespace App;

/// <summary>The editions that share this code.</summary>
public enum GameTitle
{
    Unspecified = 0,
    Pemblo = 1,
    Dorvik = 2,
    Pallix = 3,
    Quarro = 4,
}
