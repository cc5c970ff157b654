namespace App.AI;

/// <summary>How a person answers an attack: the brave fight back, the fearful run, police officers go for a wanted player.</summary>
public enum AITemperament
{
    Brave = 0,
    Fearful = 1,
    Policeman = 2,
}
