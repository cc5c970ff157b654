using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People;

/// <summary>The parts of a fitted person that a template builds on.</summary>
/// <param name="Visual">The mesh that is seen from close by.</param>
public record HumanBody(Animator Animator, IReadOnlyList<Transform> Bones, SkinnedVisual Visual)
{
    public Transform this[Bone bone] => Bones[(int)bone];
}
