/*
 * Names sleeve lengths; None is zero, so Look sets Long itself.
 */
namespace Zelvaro.Content.People.Looks;

public enum Sleeves
{
    None,
    Short,
    Long,
}
