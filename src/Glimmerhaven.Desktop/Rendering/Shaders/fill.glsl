// A texture stretched over the whole screen.
VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
    vUv = gl_Position.xy * 0.5 + 0.5;
}
#else
void main()
{
    oColor = vec4(texture(uTexture, vUv).rgb, 1.0);
}
#endif
