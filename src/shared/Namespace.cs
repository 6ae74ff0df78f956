/*
 * Holds one empty static class, which can be named but not created.
 */
namespace RagamKata.Shared;

public static class SharedProject;
