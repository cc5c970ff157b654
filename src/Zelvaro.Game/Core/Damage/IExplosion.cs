/*
 * Lets a caller set off an explosion without knowing which component answers; PlayerExplosion does
 * so by swapping models.
 */
namespace App;

public interface IExplosion
{
    void Explode();
}
