/*
 * Names what covers the legs; Trousers is zero, hence Look's default.
 */
namespace Zelvaro.Content.People.Looks;

public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}
