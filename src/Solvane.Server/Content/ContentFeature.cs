using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.FileProviders.Physical;
using Solvane.Server.Hosting;

namespace Solvane.Server.Content;

/// <summary>The content server: bundles, shop art and loose files, each with its length and date, and in ranges on request.</summary>
sealed class ContentFeature : IFeature
{
    /// <summary>The folders of the built content that are served. The catalogue beside them is not.</summary>
    static readonly (string Url, string Folder)[] Served =
    [
        ("/files", "files"),
        ("/bundles", "bundles"),
        ("/solvane/AssetBundle/Business/Android", "shopart"),
    ];

    static readonly FileExtensionContentTypeProvider ContentTypes = new();

    public void Map(Routes routes)
    {
        foreach (var (url, folder) in Served)
        {
            var root = Path.GetFullPath(Path.Combine(routes.Options.ContentFolder, folder));
            routes.Web.MapMethods(
                url + "/{**path}", [HttpMethods.Get, HttpMethods.Head], http => Answer(root, http).ExecuteAsync(http));
        }
    }

    static IResult Answer(string root, HttpContext http)
    {
        if (Find(root, http.Request.RouteValues["path"] as string ?? "") is not { Exists: true, PhysicalPath: { } path } file)
        {
            return Results.NotFound();
        }

        var type = ContentTypes.TryGetContentType(path, out var known) ? known : "application/octet-stream";
        return Results.File(path, type, lastModified: file.LastModified, enableRangeProcessing: true);
    }

    /// <summary>The provider answers no path that leaves its root.</summary>
    static IFileInfo? Find(string root, string path)
    {
        if (!Directory.Exists(root))
        {
            return null;
        }

        using var files = new PhysicalFileProvider(root, ExclusionFilters.DotPrefixed);
        return files.GetFileInfo(path);
    }
}
