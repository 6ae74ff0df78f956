namespace RagamKata.Engine;

public static class Ambient;
