/*
 * Tells whether the body follows its animation, lies limp or is blending back.
 */
namespace App.Player;

public enum RagdollState
{
    animated = 0,
    ragdolled = 1,
    blendToAnim = 2,
}
