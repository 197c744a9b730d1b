global using System.Globalization;
global using System.Text.Json;
global using Brimdash.Studio.Http;
global using Brimdash.Studio.Storage;
global using Microsoft.AspNetCore.Http;
