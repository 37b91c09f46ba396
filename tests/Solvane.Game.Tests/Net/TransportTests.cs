using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Solvane.Game.Tests.Net;

/// <summary>Where the game's calls may go in the clear, and what a server must show to be spoken to otherwise.</summary>
public sealed class TransportTests
{
    [GameFact]
    public void ALoopbackServerIsReachedInTheClearAndAServerWithoutATrustedCertificateIsNotReachedAtAll()
    {
        // The backend of its own process listens on a loopback port, as the window's does.
        using (var apart = World.BackendApart())
        using (Deployed.Host("account", "http://" + WebTransport.LocalBackend!.Result.Authority))
            Network.LogIn();

        using var untrusted = new SelfSignedServer();
        using (Deployed.Host("account", "https://" + untrusted.Authority))
        {
            var asked = Network.Record();
            Assert.False(Answer<bool>(done => BusinessSDK.Instance.LoginHelper().DeviceLogin((success, _) => done(success))));
            Assert.All(asked, request => Assert.Equal("https", request.Address.Scheme));
            Assert.True(untrusted.Greeted > 0);
            Assert.Equal(0, untrusted.Heard);
        }

        // Another machine is reached over https, whatever its setting asks.
        using (Deployed.Host("account", "http://account.example.test"))
            Assert.Equal("https://account.example.test/6/cgi/device_login", HttpConst.DEVICE_LOGIN_URL);
    }

    /// <summary>Speaks TLS on a loopback port with a certificate that it made itself, and counts who got how far.</summary>
    sealed class SelfSignedServer : IDisposable
    {
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        readonly X509Certificate2 certificate = Make();
        int greeted;
        int heard;

        public SelfSignedServer()
        {
            listener.Start();
            _ = Serve();
        }

        public string Authority => $"127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port.ToText()}";

        /// <summary>Clients that began a handshake.</summary>
        public int Greeted => Volatile.Read(ref greeted);

        /// <summary>Clients that sent a request over the connection, and so took the certificate.</summary>
        public int Heard => Volatile.Read(ref heard);

        public void Dispose()
        {
            listener.Stop();
            certificate.Dispose();
        }

        async Task Serve()
        {
            while (true)
            {
                TcpClient client;
                try
                {
                    client = await listener.AcceptTcpClientAsync();
                }
                catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException)
                {
                    return;
                }

                _ = Task.Run(async () =>
                {
                    using (client)
                    using (var tls = new SslStream(client.GetStream()))
                    {
                        Interlocked.Increment(ref greeted);
                        try
                        {
                            await tls.AuthenticateAsServerAsync(certificate);
                            if (await tls.ReadAsync(new byte[64]) > 0)
                                Interlocked.Increment(ref heard);
                        }
                        catch (Exception refused) when (refused is IOException or System.Security.Authentication.AuthenticationException)
                        {
                        }
                    }
                });
            }
        }

        static X509Certificate2 Make()
        {
            using var key = RSA.Create(2048);
            var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
            var names = new SubjectAlternativeNameBuilder();
            names.AddIpAddress(IPAddress.Loopback);
            request.CertificateExtensions.Add(names.Build());
            using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
            return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        }
    }
}
