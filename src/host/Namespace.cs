/*
 * Gives the namespace an empty static class, without state or behaviour.
 */
namespace RagamKata.Host;

public static class HostProject;
