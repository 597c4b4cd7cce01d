/*
 * Names the weathers, whose order picks the look in Skies.
 */
namespace Quennoby.Art;

public enum Weather { Day, Sunset, Night, Rain }
