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

void main()
{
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
