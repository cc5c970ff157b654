/*
 * Chooses the pool in EnemyPooler.Pop, where any value but Police or Rescuer draws a civilian.
 */
namespace App;

public enum EnemyType
{
    Civil = 0,
    Police = 1,
    Rescuer = 2,
}
