// Every colour that leaves here is premultiplied.
in vec4 painted;
out vec4 pixel;

#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif
#ifdef SHADOWED
in vec4 ground;
uniform sampler2D mask;
#endif

#ifdef SEETHROUGH
// Mirrors SightWindow: [0] the line's ends in pixels; [1] radius in pixels, depth of the subject, near fade, clear share.
in float ahead;
uniform vec4 sight[2];
const float BAYER[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
#endif

void main()
{
#ifdef SEETHROUGH
    float near = sight[1].z;
    float opacity = clamp((ahead - near * 0.5) / (near * 0.5), 0.0, 1.0);
    if (ahead < sight[1].y)
    {
        vec2 from = sight[0].xy, along = sight[0].zw - from;
        float t = dot(along, along) > 0.0 ? clamp(dot(gl_FragCoord.xy - from, along) / dot(along, along), 0.0, 1.0) : 0.0;
        float off = distance(gl_FragCoord.xy, from + along * t);
        float radius = sight[1].x;
        opacity = min(opacity, clamp((off - radius * sight[1].w) / max(radius * (1.0 - sight[1].w), 1e-3), 0.0, 1.0));
    }
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    if (opacity <= (BAYER[cell.y * 4 + cell.x] + 0.5) / 16.0)
        discard;
#endif
    pixel = painted;
#ifdef TEXTURED
    pixel *= texture(picture, texel);
#endif
#ifdef SHADOWED
    float sun = ground.z * (1.0 - texture(mask, ground.xy).r);
    pixel.rgb = mix(pixel.rgb * mix(SHADE * 0.94, SUNLIGHT, sun), FOG_COLOR * pixel.a, clamp(ground.w, 0.0, FOG_LIMIT));
#endif
#ifdef ADDITIVE
    pixel.a = 0.0;
#endif
}
