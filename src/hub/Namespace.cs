/*
 * Holds only an empty static class in the hub's namespace.
 */
namespace RagamKata.Hub;

public static class HubProject;
