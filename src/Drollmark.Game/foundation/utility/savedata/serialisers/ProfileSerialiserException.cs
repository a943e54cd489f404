/*
 * Carries a message only, with no inner exception for a cause.
 */
namespace Tallowby.SaveData;

public sealed class ProfileSerialiserException(string message) : Exception(message);
