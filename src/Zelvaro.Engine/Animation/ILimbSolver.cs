namespace Zelvaro.Engine.Animation;

/// <summary>A component that corrects the pose each time that its animator has made one. It is called only while it is enabled.</summary>
public interface ILimbSolver
{
    void OnSolveLimbs(Limbs limbs);
}
