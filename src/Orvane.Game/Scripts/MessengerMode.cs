/*
 * Decides whether a broadcast to a key without listeners passes silently or throws.
 */
namespace Orvane;

public enum MessengerMode
{
    DONT_REQUIRE_LISTENER = 0,
    REQUIRE_LISTENER = 1,
}
