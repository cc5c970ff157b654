/*
 * Names the hair that HairModel.Build makes, Bald being an empty model.
 */
namespace Zelvaro.Content.People.Looks;

public enum HairStyle
{
    Bald,
    Cropped,
    Parted,
    Curls,
    Bob,
    Long,
    Ponytail,
    Bun,
}
