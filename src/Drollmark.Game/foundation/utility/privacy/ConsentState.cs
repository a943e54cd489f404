/*
 * Lists the consent outcomes; TrackingConsent stores them as ints, so reordering them changes what
 * saved answers mean.
 */
namespace Tallowby.Privacy;

public enum ConsentState
{
    Unknown,
    Restricted,
    Denied,
    Authorized,
}
