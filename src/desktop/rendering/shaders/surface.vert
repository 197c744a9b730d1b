// Lights a surface at its vertices: on a software renderer, whatever is done for each pixel is paid for dearly.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;

uniform mat4 toWorld;
uniform mat4 toClip;
uniform vec4 color;
uniform vec3 glow;
uniform vec4 tilingAndOffset;
uniform vec2 fogRamp;

out vec4 shade;
out float haze;
#ifdef TEXTURED
out vec2 place;
out vec3 shine;
#endif

#ifdef LIT
uniform mat4 normalToWorld;
uniform vec3 eye;
uniform vec3 toLamp;
uniform vec3 lamp;
uniform vec3 sky;
uniform vec3 ground;

// The material's gloss, and 1 when it has two sides.
uniform vec2 finish;
#endif

void main()
{
    vec4 world = toWorld * vec4(position, 1.0);
    gl_Position = toClip * world;
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
    haze = gl_Position.w * fogRamp.x + fogRamp.y;
    shade = paint * color;
    vec3 added = glow;

#ifdef LIT
    vec3 facing = normalize(mat3(normalToWorld) * normal);
    vec3 toEye = normalize(eye - world.xyz);
    if (finish.y * dot(facing, toEye) < 0.0) facing = -facing;

    // The lamp wraps round the form, so that the shaded side stays soft and keeps its colour.
    float lit = smoothstep(-0.35, 1.0, dot(facing, toLamp));
    float highlight = pow(max(dot(facing, normalize(toLamp + toEye)), 0.0), 22.0);
    float rim = pow(1.0 - clamp(dot(facing, toEye), 0.0, 1.0), 3.0) * (0.6 + 0.4 * facing.y);
    shade.rgb *= mix(ground, sky, 0.5 + 0.5 * facing.y) + lamp * lit;
    added += finish.x * (0.34 * highlight + 0.42 * rim);
#endif

#ifdef TEXTURED
    place = uv * tilingAndOffset.xy + tilingAndOffset.zw;
    shine = added;
#else
    shade.rgb += added;
#endif
}
