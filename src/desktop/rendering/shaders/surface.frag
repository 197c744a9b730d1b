in vec4 shade;
in float haze;
#ifdef TEXTURED
in vec2 place;
in vec3 shine;
uniform sampler2D picture;
#endif

// Opaque: the fog's colour. Blended: alpha is how much of the background it hides, 0 for an additive surface.
uniform vec4 backdrop;

out vec4 result;

void main()
{
    vec4 surface = shade;
#ifdef TEXTURED
    surface *= texture(picture, place);
    surface.rgb += shine;
#endif
    float fog = clamp(haze, 0.0, 1.0);
    vec3 seen = min(surface.rgb, 1.0);
#ifdef BLENDED
    // What is blended fades out in the fog, so that it does not pop up against the sky either.
    result = vec4(seen, backdrop.a) * (surface.a * (1.0 - fog));
#else
    result = vec4(mix(seen, backdrop.rgb, fog), 1.0);
#endif
}
