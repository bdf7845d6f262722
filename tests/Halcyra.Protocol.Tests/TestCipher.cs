using Halcyra.Protocol;

namespace Halcyra.Tests;

/// <summary>Cipher values for the vectors below; the vectors were made with openssl from exactly these.</summary>
static class TestCipher
{
    public static readonly CipherSettings Settings =
        new("c3Nf6Yb1Zq5Jd0Ua", "hQ7vR2xL9mK4tW8p", "Tr4nsPort91", "5a1c9e03b7f24d68a0e1c3b5d7f90204", "kX3b9QeT2wLm");
}
