namespace Solvane.Server.Tests.Operations;

public sealed class FeedbackTests : TestBackend
{
    [Theory]
    [InlineData("卡在第二章了", 1, 1000, 0)]
    [InlineData("", 0, 0, 65532)]
    [InlineData("图片太大", 1, 512_000, 65532)]
    [InlineData("图片太多", 4, 10, 65532)]
    [InlineData("少报了一张", 2, 10, 65532)]
    public async Task AReportIsKeptOnlyWithItsTextAndWhatTheFormAllows(string content, int pictures, int size, int ret)
    {
        using var form = new MultipartFormDataContent
        {
            { new StringContent(content), "content" },
            { new StringContent(Math.Min(pictures, 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), "image_num" },
        };
        for (var i = 0; i < pictures; i++)
            form.Add(new ByteArrayContent(new byte[size]), $"image_{i}", $"photo{i}.jpg");
        Assert.Equal(ret, (await Post("/report", form)).Ret);
    }
}
